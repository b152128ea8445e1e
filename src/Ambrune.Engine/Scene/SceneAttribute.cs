namespace Ambrune.Engine;

/// <summary>Registers a <c>static SceneObject[] Build()</c>, which gives a scene's root objects, under the scene's name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
