namespace Thurible.Engine.Animation;

/// <summary>Anything that plays by itself and can be slowed or frozen.</summary>
public interface IPlayback
{
    float Speed { get; set; }
}
