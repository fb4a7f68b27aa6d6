using System.Reflection;
using System.Runtime.CompilerServices;
using Torvane.Templates;

namespace Torvane.Harness;

/// <summary>
/// Puts every static field of the engine and the game back to what a new process would see, by clearing the fields and running the
/// static initialisers again. Nothing has to register, so nothing can be forgotten.
/// </summary>
public static class ProcessState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const int FirstTypeSpecToken = 0x1B000001;

    /// <summary>The namespace of the types that a coverage run weaves into our assemblies.</summary>
    private const string CoverageCounters = "Coverlet.";

    private static readonly Assembly[] Stateful = [typeof(Node).Assembly, typeof(UILayer).Assembly, typeof(GameContent).Assembly];
    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly List<Type> Types = [];
    private static readonly List<FieldInfo> Fields = [];

    public static unsafe void Reset()
    {
        ScanNewAssemblies();
        foreach (var field in Fields)
        {
            field.SetValue(null, null);
        }

        foreach (var type in Types)
        {
            // Reflection refuses to run an initialiser twice; its entry point does not.
            if (type.TypeInitializer is { } initialiser)
            {
                ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
            }
        }
    }

    /// <summary>Tests and tools are scanned too: each Singleton&lt;T&gt; that they name has statics of its own.</summary>
    private static void ScanNewAssemblies()
    {
        var ours = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith("Torvane.", StringComparison.Ordinal));
        foreach (var assembly in Stateful.Concat(ours).Where(Scanned.Add))
        {
            var named = assembly.GetTypes().Concat(GenericTypesNamedIn(assembly.ManifestModule)).SelectMany(WithBases);
            foreach (var type in named.Where(HoldsProcessState).Except(Types).ToList())
            {
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                Types.Add(type);
                Fields.AddRange(type.GetFields(Statics).Where(field => field is { IsLiteral: false, IsInitOnly: false }));
            }
        }
    }

    private static bool HoldsProcessState(Type type) =>
        Stateful.Contains(type.Assembly)
        && type is { ContainsGenericParameters: false, IsEnum: false }
        && !type.FullName!.Contains('<', StringComparison.Ordinal)
        && !type.FullName.StartsWith(CoverageCounters, StringComparison.Ordinal)
        && !type.IsDefined(typeof(ProcessCacheAttribute))
        && type.GetFields(Statics).Any(field => !field.IsLiteral);

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];

    private static List<Type> GenericTypesNamedIn(Module module)
    {
        var types = new List<Type>();
        for (var token = FirstTypeSpecToken; ; token++)
        {
            try
            {
                types.Add(module.ResolveType(token));
            }
            catch (ArgumentOutOfRangeException)
            {
                return types;
            }
            catch (ArgumentException)
            {
                // It still has open type parameters, and so no statics.
            }
        }
    }
}
