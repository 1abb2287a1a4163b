using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quirkvat.Desktop;

/// <summary>
/// Compiles the game's own code on a thread of its own while the first screens are shown, so that the first showing of
/// a popup or a level does not wait for the compiler, and then lets the game prepare what it will need. Compiling runs
/// nothing: no method, no static constructor.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static void Start(IGame game) =>
        new Thread(() =>
        {
            // The engine and the services, which use no other part, mostly run in the first screens already: compiling
            // them too would cost more memory than it saves time.
            var family = Family(game.GetType().Assembly);
            Compile(family.Where(part => part.GetReferencedAssemblies().Any(used => IsIn(family, used))));
            try
            {
                game.PrepareAhead();
            }
            catch (Exception)
            {
                // What fails here fails again where it is needed, and is reported there.
            }
        })
        {
            Name = "Precompiler",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    /// <summary>The assembly, then those that it uses, near and far, whose names begin as its own does.</summary>
    public static List<Assembly> Family(Assembly game)
    {
        string kin = game.GetName().Name!.Split('.')[0];
        List<Assembly> found = [game];
        for (int i = 0; i < found.Count; i++)
        {
            foreach (var reference in found[i].GetReferencedAssemblies())
            {
                if (
                    (reference.Name == kin || reference.Name!.StartsWith(kin + '.', StringComparison.Ordinal))
                    && !IsIn(found, reference)
                )
                    found.Add(Assembly.Load(reference));
            }
        }
        return found;
    }

    private static bool IsIn(List<Assembly> family, AssemblyName name) =>
        family.Exists(known => known.GetName().Name == name.Name);

    /// <summary>Returns how many methods it compiled.</summary>
    public static int Compile(IEnumerable<Assembly> assemblies)
    {
        int compiled = 0;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!HasCode(method))
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
                catch (Exception)
                {
                    // What cannot be compiled ahead is compiled when it is first called, as it would have been.
                }
            }
        }
        return compiled;
    }

    private static bool HasCode(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
