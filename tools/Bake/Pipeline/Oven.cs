using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Thurible.Bake;

/// <summary>One bake: hands the steps their sources, and leaves in the output folder exactly what they made. Thread-safe.</summary>
public sealed class Oven(string contentFolder, string outputFolder, BakeCache cache)
{
    readonly ConcurrentDictionary<string, string> shipped = [];
    readonly ConcurrentBag<string> redone = [];

    public string ContentFolder { get; } = contentFolder;

    /// <summary>The names of the work that the cache did not hold.</summary>
    public IReadOnlyCollection<string> Redone => redone;

    /// <summary>Works in parallel and, unlike <see cref="Parallel"/>, goes on after a bad source so that all are reported.</summary>
    public static void ForEach<T>(IEnumerable<T> items, Action<T> work) => Map(items, item =>
    {
        work(item);
        return true;
    });

    /// <summary>Like <see cref="ForEach"/>, with the results in the order of the items.</summary>
    public static TResult[] Map<T, TResult>(IEnumerable<T> items, Func<T, TResult> work)
    {
        var all = items.ToArray();
        var results = new TResult[all.Length];
        var faults = new ConcurrentQueue<Exception>();
        Parallel.For(0, all.Length, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            try
            {
                results[i] = work(all[i]);
            }
            catch (Exception fault)
            {
                faults.Enqueue(fault);
            }
        });
        return faults.IsEmpty ? results : throw new AggregateException(faults);
    }

    public void Run(IEnumerable<IBakeStep> steps)
    {
        Directory.CreateDirectory(outputFolder);
        ForEach(steps, step => step.Run(this));
        foreach (var file in Directory.GetFiles(outputFolder, "*", SearchOption.AllDirectories))
            if (!shipped.ContainsKey(Path.GetFullPath(file))) File.Delete(file);
        if (!redone.IsEmpty) cache.DropUnused();
    }

    public List<SourceFile> Sources(string folder, string pattern = "*") => SourceFile.Under(ContentFolder, folder, pattern);

    /// <summary>Ships what <paramref name="make"/> produces, calling it only if the cache has not seen these inputs.</summary>
    /// <param name="name">Tells this work from any other with the same inputs; it is part of the key.</param>
    /// <param name="version">To be raised whenever the step's code makes something else of the same inputs.</param>
    public Products Bake(string name, int version, IEnumerable<SourceFile> inputs, Action<Products> make)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{name}\n{version}\n"));
        foreach (var input in inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes($"{input.Path}\n{input.Bytes.Length}\n"));
            hash.AppendData(input.Bytes);
        }
        var products = cache.GetOrMake(Convert.ToHexStringLower(hash.GetHashAndReset()), fresh =>
        {
            redone.Add(name);
            make(fresh);
        });
        foreach (var (path, file) in products.Shipped) Ship(path, file);
        return products;
    }

    /// <summary>Ships something too cheap to cache. An unchanged file keeps its date, so that the build does not copy it again.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Claim(path);
        if (!target.Exists || !bytes.SequenceEqual(File.ReadAllBytes(target.FullName))) File.WriteAllBytes(target.FullName, bytes);
    }

    /// <summary>Ships a copy of <paramref name="file"/>. The copy takes its date, so the next bake need not read it.</summary>
    public void Ship(string path, string file)
    {
        var (source, target) = (new FileInfo(file), Claim(path));
        if (target.Exists && (target.Length, target.LastWriteTimeUtc) == (source.Length, source.LastWriteTimeUtc)) return;
        source.CopyTo(target.FullName, overwrite: true).LastWriteTimeUtc = source.LastWriteTimeUtc;
    }

    FileInfo Claim(string path)
    {
        var target = new FileInfo(Path.Combine(outputFolder, path));
        if (!shipped.TryAdd(target.FullName, path)) throw new InvalidOperationException($"Two sources make {path}.");
        target.Directory!.Create();
        return target;
    }
}
