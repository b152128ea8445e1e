using System.Collections.Immutable;
using System.Reflection;

namespace Ambrune.Engine;

/// <summary>The templates and scenes that a world can make. Immutable, so any number of worlds share one.</summary>
public sealed record Catalog(
    ImmutableDictionary<string, Func<SceneObject>> Templates,
    ImmutableDictionary<string, Func<SceneObject[]>> Scenes)
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Catalog Empty { get; } = new([], []);

    /// <summary>Collects the methods marked as templates, template families and scenes.</summary>
    public static Catalog Of(Assembly assembly)
    {
        var templates = Empty.Templates.ToBuilder();
        var scenes = Empty.Scenes.ToBuilder();
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                templates.Add(template.Path, method.CreateDelegate<Func<SceneObject>>());
            else if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                scenes.Add(scene.Name, method.CreateDelegate<Func<SceneObject[]>>());
            else if (method.IsDefined(typeof(TemplateFamilyAttribute)))
            {
                foreach (var (path, build) in method.CreateDelegate<Func<IEnumerable<(string, Func<SceneObject>)>>>()())
                    templates.Add(path, build);
            }
        }

        return new Catalog(templates.ToImmutable(), scenes.ToImmutable());
    }

    /// <summary>A copy in which a scene is added or replaced.</summary>
    public Catalog WithScene(string name, Func<SceneObject[]> build) => this with { Scenes = Scenes.SetItem(name, build) };
}
