using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thurible.Desktop.Shell;

/// <summary>Work done on spare cores while the window opens and the start-up scene plays, so that no later picture waits for it.</summary>
static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A fault is left unobserved here: the game meets it again when it asks for the tables, and reports it then.</summary>
    public static void ReadTables(AssetLibrary assets) => Task.Run(() => DesignTables.PackagedIn(assets).ParseRemaining());

    /// <summary>Otherwise each method is compiled at its first call, in the very frame that opens a screen or casts a skill.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "It compiles what the trimming kept; what it left out is never called.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "It compiles what the trimming kept; what it left out is never called.")]
    public static Task CompileGame() => Task.Run(() =>
    {
        foreach (var type in typeof(World).Assembly.GetTypes().Concat(typeof(GameApp).Assembly.GetTypes()))
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    });
}
