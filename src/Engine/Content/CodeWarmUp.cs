using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lanterndeep.Engine.Content;

/// <summary>
/// Compiles on other cores, once the first frame is up, every method of the game's own code that can be compiled
/// without knowing its type arguments. Otherwise the frame that first builds a level, saves a match or opens a menu
/// waits for the just-in-time compiler, which on a first run is most of its work. Nothing is run: a type's static
/// constructor still runs where the game first uses it.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Leaves the other cores to the game's own background work, and to anything else that runs.</summary>
    private const int MostThreads = 3;

    private static int begun;

    /// <summary>Begins once a process; the work is given up where the game ends first.</summary>
    public static void Begin(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref begun, 1) == 1)
        {
            return;
        }

        Type[] types = [.. assemblies.Prepend(typeof(CodeWarmUp).Assembly).Distinct().SelectMany(LoadableTypes)];
        int threads = Math.Clamp(Environment.ProcessorCount / 4, 1, MostThreads);
        for (int i = 0; i < threads; i++)
        {
            int first = i;
            var thread = new Thread(() => Compile(types, first, threads))
            {
                IsBackground = true,
                Name = "Code warm-up",
                Priority = ThreadPriority.BelowNormal,
            };
            thread.Start();
        }
    }

    private static void Compile(Type[] types, int first, int step)
    {
        for (int i = first; i < types.Length; i += step)
        {
            if (types[i].ContainsGenericParameters)
            {
                continue;
            }

            foreach (MethodBase method in types[i].GetMethods(Declared))
            {
                Compile(method);
            }

            foreach (MethodBase constructor in types[i].GetConstructors(Declared))
            {
                Compile(constructor);
            }
        }
    }

    private static void Compile(MethodBase method)
    {
        const MethodImplAttributes NotCompiled = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;
        if (method.IsAbstract || method.ContainsGenericParameters
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & NotCompiled) != 0)
        {
            return;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException
            or TypeLoadException or MissingMethodException or InvalidProgramException or NotSupportedException)
        {
            // Such a method is compiled where it is first called, as it would have been anyway.
        }
    }

    private static Type[] LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return [.. exception.Types.OfType<Type>()];
        }
    }
}
