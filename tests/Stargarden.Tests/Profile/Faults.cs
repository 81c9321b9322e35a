using System.Collections.Concurrent;
using System.Diagnostics;

namespace Stargarden.Tests;

/// <summary>
/// Makes the system fail or delay chosen calls of the current thread while an action runs, as a failing disk or a slow one
/// would, through strace. The rest of the process is left alone, so other tests run on as they are.
/// </summary>
internal static class Faults
{
    /// <summary>Why faults can't be injected here, or null if they can.</summary>
    public static readonly string? Lacking =
        !OperatingSystem.IsLinux() ? "It needs Linux, to inject faults with strace."
        : !Environment.IsPrivilegedProcess ? "It needs root, to inject faults with strace."
        : !Works() ? "It needs strace, to inject faults." : null;

    /// <summary>
    /// Runs the action with each of the injections in force, such as <c>fsync:error=EIO</c>: on every call of the thread, or
    /// only on those that touch the path when one is given.
    /// </summary>
    public static void Inject(string[] injections, Action action, string? path = null)
    {
        var arguments = new List<string> { "-o", "/dev/null" };
        if (path is not null)
        {
            arguments.AddRange(["-P", path]);
        }

        foreach (var injection in injections)
        {
            arguments.AddRange(["-e", $"inject={injection}"]);
        }

        Attached(arguments, action);
    }

    /// <summary>The calls of these kinds that the current thread makes while the action runs, a line each as strace writes them.</summary>
    public static List<string> Trace(string calls, Action action)
    {
        var output = Path.GetTempFileName();
        try
        {
            Attached(["-o", output, "-e", $"trace={calls}"], action);
            return [.. File.ReadAllLines(output)];
        }
        finally
        {
            File.Delete(output);
        }
    }

    /// <summary>Runs the action with strace attached to the current thread, and lets go of it once the action ends.</summary>
    private static void Attached(List<string> arguments, Action action)
    {
        arguments.InsertRange(0, ["-p", $"{ThreadId()}"]);
        using var strace = new Process { StartInfo = new("strace", arguments) { RedirectStandardError = true } };
        using var attached = new ManualResetEventSlim();
        var said = new ConcurrentQueue<string>();
        strace.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                said.Enqueue(text);
                if (text.Contains("attached"))
                {
                    attached.Set();
                }
            }
        };
        strace.Start();
        strace.BeginErrorReadLine();
        try
        {
            Assert.True(attached.Wait(TimeSpan.FromSeconds(20)), $"strace did not attach: {string.Join('\n', said)}");
            action();
        }
        finally
        {
            // Let go of the thread before it goes on. The call is made from another, for a start of a process needs the calls
            // that may be failing here.
            var stop = new Thread(() =>
            {
                using var kill = Process.Start("kill", ["-INT", $"{strace.Id}"]);
                kill.WaitForExit();
            });
            stop.Start();
            stop.Join();
            strace.WaitForExit();
        }
    }

    private static bool Works()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("strace", ["-o", "/dev/null", "-e", "inject=fsync:error=EIO", "true"]) { RedirectStandardError = true })!;
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>The system's number of the current thread, which the system's own folder of it names.</summary>
    private static string ThreadId() => Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget)!;
}

/// <summary>A test that injects faults with strace, and may need root for more; elsewhere it is skipped, and says why.</summary>
public sealed class FaultFactAttribute : FactAttribute
{
    public FaultFactAttribute(string? need = null) => Skip = Faults.Lacking ?? (need is null ? null : RootOnly.Lacking(need));
}

/// <inheritdoc cref="FaultFactAttribute"/>
public sealed class FaultTheoryAttribute : TheoryAttribute
{
    public FaultTheoryAttribute() => Skip = Faults.Lacking;
}
