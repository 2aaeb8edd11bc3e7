using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Twangkeep.Desktop;

/// <summary>
/// Compiles the game's own code in the background once the window shows, so that the first ball or the first rope of a
/// match does not stop a frame to wait for the compiler. A published game is compiled ahead of time, and skips this.
/// </summary>
internal static class Precompiler
{
    /// <summary>Set by publishing, in the program's runtime configuration.</summary>
    private const string CompiledAhead = $"{Program.Name}.CompiledAhead";

    private const BindingFlags Everything = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start(params Assembly[] assemblies)
    {
        if (AppContext.TryGetSwitch(CompiledAhead, out var isCompiledAhead) && isCompiledAhead)
        {
            return;
        }

        new Thread(() => Compile(assemblies)) { Name = "Precompiler", IsBackground = true, Priority = ThreadPriority.Lowest }
            .Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        var started = Stopwatch.GetTimestamp();
        var count = 0;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // A generic type or method has no code until it is given its arguments.
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            {
                count += TryCompile(method) ? 1 : 0;
            }
        }

        Log.Info($"Compiled {count} methods ahead of need in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms");
    }

    private static bool TryCompile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
        {
            return false;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or BadImageFormatException)
        {
            return false;
        }
    }
}
