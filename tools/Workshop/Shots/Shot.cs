namespace Thurible.Workshop.Shots;

/// <summary>A named picture: how the game starts, and what is done to it before the picture is taken.</summary>
public sealed record Shot(string Name, GameSetup Setup, Action<TestGame> Stage)
{
    /// <summary>More than one makes a contact sheet.</summary>
    public int Frames { get; init; } = 1;

    /// <summary>Ticks between the frames of a contact sheet.</summary>
    public int Every { get; init; } = 4;

    /// <summary>A shot on an empty stage.</summary>
    public Shot(string name, Action<TestGame> stage) : this(name, new() { Scene = TestGame.NoScene }, stage) { }
}
