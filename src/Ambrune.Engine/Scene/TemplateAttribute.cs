namespace Ambrune.Engine;

/// <summary>Registers a <c>static SceneObject Build()</c> under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
