namespace Ambrune.Tools;

/// <summary>The pictures of one part of the game. Every implementation in this program is found by <c>./tool shots</c>.</summary>
public interface IShotSet
{
    /// <summary>For <c>--only</c>, and the start of each file's name.</summary>
    string Name { get; }

    void Take(Camera camera);
}
