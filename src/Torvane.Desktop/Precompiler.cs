using System.Reflection;
using System.Runtime.CompilerServices;
using Torvane.Templates;

namespace Torvane.Desktop;

/// <summary>
/// Compiles the game's code on a spare core, so that a panel's first opening does not wait for the just-in-time compiler.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    private static void CompileAll()
    {
        Assembly[] assemblies = [typeof(Node).Assembly, typeof(GameContent).Assembly, typeof(Game).Assembly];
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetMethods(Declared));
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
