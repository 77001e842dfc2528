using System.Diagnostics;
using System.Text.Json;
using Tessarine.Server;

namespace Tessarine.Tools.Bench;

/// <summary>
/// Brings a crowd into the chat of a loopback server, first talking and then with flooders among it, while a probe times
/// the lines and the web endpoints. Apart, the server, the crowd and the probe each have a process, so that none of them
/// is slowed by the others' threads.
/// </summary>
public sealed class ServerLoad(LoadPlan plan)
{
    public const string PartOption = "--load-part";

    public ServerLoad()
        : this(new LoadPlan())
    {
    }

    public async Task<ServerLoadResult> RunAsync()
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-load-");
        try
        {
            if (!plan.Apart)
            {
                using var server = GameServer.Start(new ServerOptions { DataDir = folder.FullName });
                using var crowd = new ChatCrowd(server.Address, plan);
                return await MeasureAsync(server.Address, new CrowdInProcess(crowd), Process.GetCurrentProcess());
            }

            LoadProcess.RaiseDescriptorLimit();
            var (serving, address) = await LoadProcess.ServerAsync(folder.FullName);
            using (serving)
            {
                using var crowding = LoadProcess.Crowd(["crowd", address, .. plan.ToArguments()]);
                return await MeasureAsync(address, crowding, serving.Process);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The crowd's process, told what to do on its standard input.</summary>
    public static async Task<int> RunPartAsync(string[] part)
    {
        switch (part)
        {
            case ["crowd", var address, .. var plan]:
                using (var crowd = new ChatCrowd(address, LoadPlan.FromArguments(plan)))
                {
                    await crowd.JoinAsync();
                    Console.WriteLine(LoadProcess.Ready);
                    await Console.In.ReadLineAsync();
                    crowd.StartTalking();
                    await Console.In.ReadLineAsync();
                    crowd.StartFlooding();
                    await Console.In.ReadLineAsync();
                    Console.WriteLine(JsonSerializer.Serialize(await crowd.StopAsync()));
                }

                return 0;
            default:
                Console.Error.WriteLine($"No part of the server load is called {string.Join(' ', part)}.");
                return 1;
        }
    }

    private async Task<ServerLoadResult> MeasureAsync(string address, ICrowd crowd, Process server)
    {
        await crowd.JoinAsync();
        using var probe = new ChatProbe(address, plan);
        await probe.JoinAsync();
        var cpuBefore = server.TotalProcessorTime;

        await crowd.TellAsync("talk");
        var talk = probe.Measure();
        await Task.Delay(plan.Talk);

        await crowd.TellAsync("flood");
        var flood = probe.Measure();
        await Task.Delay(plan.Flood);

        await probe.StopAsync();
        var crowdResult = await crowd.StopAsync();
        server.Refresh();
        return new ServerLoadResult(
            plan, crowdResult, talk, flood, server.WorkingSet64, server.TotalProcessorTime - cpuBefore);
    }

    private sealed class CrowdInProcess(ChatCrowd crowd) : ICrowd
    {
        public Task JoinAsync() => crowd.JoinAsync();

        public Task TellAsync(string order)
        {
            (order == "talk" ? (Action)crowd.StartTalking : crowd.StartFlooding)();
            return Task.CompletedTask;
        }

        public Task<CrowdResult> StopAsync() => crowd.StopAsync();
    }
}

/// <summary>A crowd in this process or in another.</summary>
internal interface ICrowd
{
    Task JoinAsync();

    Task TellAsync(string order);

    Task<CrowdResult> StopAsync();
}
