namespace Ambrune.Tools;

/// <summary>One part of <c>./tool check</c>. Every implementation in this program is found and run.</summary>
public interface IContentCheck
{
    IEnumerable<Fault> Run();
}
