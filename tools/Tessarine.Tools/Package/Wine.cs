using System.Diagnostics;
using Tessarine.Tools.RealWindow;

namespace Tessarine.Tools.Package;

/// <summary>Debian's Wine, with a Windows of its own in a fresh folder.</summary>
public sealed class Wine : IDisposable
{
    // Debian's wine64 package keeps its programs out of PATH; the wine package puts wrappers there.
    private static readonly string[] Places = ["/usr/lib/wine/wine64", "/usr/bin/wine64", "/usr/bin/wine"];
    private static readonly string[] Packages = ["wine64", "xvfb", "xdotool", "x11-apps"];
    private static readonly TimeSpan BootPatience = TimeSpan.FromMinutes(3);

    private readonly string program;

    private Wine(string program, string prefix) => (this.program, Prefix) = (program, prefix);

    /// <summary>Leaves the folder in place at the end, to look into.</summary>
    public bool Keep { get; set; }

    /// <summary>The folder that holds drive C: and the registry.</summary>
    public string Prefix { get; }

    public string DriveC => Path.Combine(Prefix, "drive_c");

    /// <summary>Installs Wine and the display tools where they are missing.</summary>
    public static void EnsureInstalled()
    {
        if (Array.Find(Places, File.Exists) is null || !OnPath("Xvfb") || !OnPath("xdotool") || !OnPath("xwd"))
            Install();
    }

    /// <summary>Makes an empty Windows in a new folder.</summary>
    public static Wine Create(VirtualDisplay display)
    {
        var program = Array.Find(Places, File.Exists) ?? throw new InvalidOperationException("Wine is not installed.");
        var wine = new Wine(program, Directory.CreateTempSubdirectory("tessarine-wine-").FullName);
        // Without Mono and Gecko, whose installers would otherwise ask to download them at the first boot. Only for the boot:
        // Wine hands the framework's assemblies to its mscoree to load, and without it the game finds no System.Runtime.
        using var boot = wine.Start(display, "mscoree,mshtml=", "wineboot", "--init");
        if (!boot.WaitForExit(BootPatience))
            throw new TimeoutException("Wine did not set up its Windows in time.");
        wine.WaitForServer();
        return wine;
    }

    /// <summary>Starts a Windows program.</summary>
    /// <param name="overrides">
    /// What is added to the libraries that stay off in every run. The desktop integration is one: it would put menu
    /// entries and file associations into this computer's own home folder.
    /// </param>
    public ProcessStartInfo StartInfo(VirtualDisplay display, string overrides, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["WINEPREFIX"] = Prefix;
        start.Environment["WINEARCH"] = "win64";
        // Wine's notes on what it leaves unimplemented would bury what the programs themselves say.
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["WINEDLLOVERRIDES"] = string.Join(';', "winemenubuilder.exe=d", overrides).TrimEnd(';');
        start.Environment["DISPLAY"] = display.Name;
        return start;
    }

    /// <summary>Runs one of Wine's own Windows commands to its end.</summary>
    /// <returns>What it printed.</returns>
    public string Run(VirtualDisplay display, params string[] arguments)
    {
        using var process = Process.Start(StartInfo(display, "", arguments))!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(BootPatience);
        return (output + errors.Result).Trim();
    }

    /// <summary>Waits for Wine's own server to end, which it does a few seconds after its last program.</summary>
    public void WaitForServer() => Server("-w");

    /// <summary>Ends whatever still runs in this Windows, and removes it.</summary>
    public void Dispose()
    {
        Server("-k");
        if (!Keep)
            Directory.Delete(Prefix, recursive: true);
    }

    /// <summary>Tells Wine's own server of this Windows to wait for its last program, or to end them all.</summary>
    private void Server(string order)
    {
        var beside = Path.Combine(Path.GetDirectoryName(program)!, "wineserver");
        var start = new ProcessStartInfo(File.Exists(beside) ? beside : "wineserver", [order])
        {
            Environment = { ["WINEPREFIX"] = Prefix },
        };
        using var server = Process.Start(start)!;
        server.WaitForExit(BootPatience);
    }

    private Process Start(VirtualDisplay display, string overrides, params string[] arguments)
    {
        var process = Process.Start(StartInfo(display, overrides, arguments))!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, tool)));

    private static void Install()
    {
        Console.WriteLine($"Installing {string.Join(", ", Packages)} from Debian's packages...");
        var asRoot = Environment.UserName == "root" ? [] : new[] { "sudo" };
        Run([.. asRoot, "apt-get", "update", "-qq"]);
        Run([.. asRoot, "env", "DEBIAN_FRONTEND=noninteractive", "apt-get", "install", "-y", "-qq", "--no-install-recommends",
            .. Packages]);

        static void Run(string[] command)
        {
            using var process = Process.Start(command[0], command[1..]);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{string.Join(' ', command)} failed with {process.ExitCode}.");
        }
    }
}
