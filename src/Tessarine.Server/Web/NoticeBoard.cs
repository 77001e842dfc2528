using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;

namespace Tessarine.Server.Web;

/// <summary>Offers the files of the folder "notices" as promotion videos.</summary>
internal sealed class NoticeBoard(string dataDir)
{
    public const string Endpoint = "notice";

    private readonly DirectoryInfo folder = new(Path.Combine(dataDir, "notices"));

    public object List(HttpRequest request, IFormCollection form)
    {
        if (form["command"] != "getList")
            throw Refusal.BadField("command");

        var items = Files().Select(file => new
        {
            name = file.Name,
            url = $"{request.Scheme}://{request.Host}/{Endpoint}/{Uri.EscapeDataString(file.Name)}",
            hash = Hash(file),
        });
        return new Dictionary<string, object> { ["Items"] = items.ToList() };
    }

    // The name is looked up in the listing and never made into a path, so it cannot lead out of the folder.
    public Task SendAsync(HttpResponse response, string name) =>
        response.SendFileAsync((Files().FirstOrDefault(file => file.Name == name) ?? throw Refusal.NotFound()).FullName);

    private IEnumerable<FileInfo> Files() =>
        Directory.Exists(folder.FullName) ? folder.GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal) : [];

    private static string Hash(FileInfo file)
    {
        using var stream = file.OpenRead();
        return Convert.ToHexString(MD5.HashData(stream));
    }
}
