using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessarine.Tools.Bench;

/// <summary>
/// A part of the server load in a process of its own: the server program as players run it, or this tool again with the
/// crowd, told what to do on its standard input.
/// </summary>
internal sealed partial class LoadProcess : ICrowd, IDisposable
{
    public const string Ready = "ready";

    private const int Terminate = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private LoadProcess(Process process) => Process = process;

    public Process Process { get; }

    public static LoadProcess Crowd(params string[] part) =>
        Start(typeof(LoadProcess).Assembly.Location, ["bench", ServerLoad.PartOption, .. part]);

    /// <summary>Returns once the server listens, with the base of its address.</summary>
    public static async Task<(LoadProcess Server, string Address)> ServerAsync(string dataDir)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tessarine.Server.dll");
        var server = Start(program, ["run", "--urls", "http://127.0.0.1:0", "--data-dir", dataDir]);
        var said = await server.ReadLineAsync();
        return Address().Match(said) is { Success: true } address
            ? (server, address.Value + "/")
            : throw new InvalidOperationException($"The server said \"{said}\" in place of its address.");
    }

    /// <summary>
    /// Lets this process and the ones that it starts open as many files as the system allows it, since every connection
    /// takes one. Elsewhere than on Linux the limit stays as it is.
    /// </summary>
    public static void RaiseDescriptorLimit()
    {
        const int openFiles = 7;
        if (OperatingSystem.IsLinux() && GetLimit(openFiles, out var limit) == 0 && limit.Current < limit.Maximum)
            SetLimit(openFiles, limit with { Current = limit.Maximum });
    }

    public async Task<string> ReadLineAsync() =>
        await Process.StandardOutput.ReadLineAsync().WaitAsync(Patience)
        ?? throw new InvalidOperationException($"A part of the server load ended with {Process.ExitCode}.");

    public async Task JoinAsync()
    {
        var said = await ReadLineAsync();
        if (said != Ready)
            throw new InvalidOperationException($"The crowd said \"{said}\" in place of \"{Ready}\".");
    }

    public async Task TellAsync(string order) => await Process.StandardInput.WriteLineAsync(order);

    public async Task<CrowdResult> StopAsync()
    {
        await TellAsync("stop");
        return JsonSerializer.Deserialize<CrowdResult>(await ReadLineAsync())!;
    }

    /// <summary>Ends the process as an interruption would, so that the server closes its connections itself.</summary>
    public void Dispose()
    {
        Process.StandardInput.Close();
        if (OperatingSystem.IsLinux() && !Process.HasExited)
            _ = Kill(Process.Id, Terminate);

        if (!Process.WaitForExit(Patience))
            Process.Kill();

        Process.Dispose();
    }

    private static LoadProcess Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        foreach (var argument in (string[])[program, .. arguments])
            start.ArgumentList.Add(argument);

        return new LoadProcess(Process.Start(start)!);
    }

    [GeneratedRegex(@"http://[^\s,]+")]
    private static partial Regex Address();

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out ResourceLimit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetLimit(int resource, in ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    private record struct ResourceLimit(ulong Current, ulong Maximum);
}
