using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ambrune.Engine;

/// <summary>Compiles a game and the engine on a thread of its own, so that no frame waits for code that runs for the first time.</summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(Assembly game) =>
        _ = Task.Factory.StartNew(() => Compile([typeof(Precompiler).Assembly, game]), TaskCreationOptions.LongRunning);

    private static void Compile(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
