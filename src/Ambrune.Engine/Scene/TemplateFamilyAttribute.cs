namespace Ambrune.Engine;

/// <summary>Registers every entry of a <c>static IEnumerable&lt;(string Path, Func&lt;SceneObject&gt; Build)&gt;</c> method.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;
