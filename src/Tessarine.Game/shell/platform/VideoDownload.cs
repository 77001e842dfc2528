/*
 * Start posts a getList request, and the reply's Items become the list from which Choose picks at
 * random. A stored copy whose MD5 equals the listed hash plays at once; otherwise NoticeDownload
 * fetches the video, checks its hash, writes it and plays it. If the list or the download fails,
 * nothing is played.
 */
using System.Security.Cryptography;
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>
/// Picks one of the notice server's videos at the start, fetches it unless a sound copy is stored, and plays it.
/// </summary>
public sealed class VideoDownload(VideoNotice videoNotice) : Node
{
    /// <summary>
    /// Stands in for a hash when there is no file to read; it can't equal a real one, which is 32
    /// hex digits.
    /// </summary>
    private const string NoFile = "notExist";

    /// <summary>The prefix keeps a name that the server chose from replacing the save or the settings.</summary>
    public static string pathForDocumentsFile(string filename) => $"notice-{filename}";

    public static string GetHash(string noticeName) =>
        DataFolder.Current.ReadBytes(noticeName) is { } bytes ? HashOf(bytes) : NoFile;

    public void getNoticeList() => Http.Current.Post(
        GameSettings.Current.NoticeAddress,
        new Dictionary<string, string> { ["command"] = "getList" },
        reply =>
        {
            if (reply.Error is null)
                Choose([.. Json.ParseOrEmpty(reply.Text)["Items"].Select(NoticeResultItems.Read)]);
            else
                Log.Info(reply.Error);
        });

    protected override void Start() => getNoticeList();

    private static string HashOf(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    /// <summary>
    /// Accepts 1 to 199 characters without separators, wildcards, control characters or two dots in
    /// a row, because the name becomes part of a stored file's name: clip.mp4 passes, a/b.mp4 does
    /// not.
    /// </summary>
    private static bool IsPlainName(string name) =>
        name.Length is > 0 and < 200 && !name.Contains("..") && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    private void Choose(List<NoticeResultItems> items)
    {
        while (items.Count > 0)
        {
            var item = items[Rand.Range(0, items.Count - 1)];
            // Taking the item out before it is judged makes the loop end even when every name is
            // refused; an empty list plays nothing.
            items.Remove(item);
            if (item.name == GameSettings.Current.OwnVideo || !IsPlainName(item.name))
                continue;
            // NoFile is ruled out before the comparison, so an item that lists notExist as its
            // hash does not count as stored.
            if (GetHash(pathForDocumentsFile(item.name)) is not NoFile and var stored && stored == item.hash)
                videoNotice.Play(pathForDocumentsFile(item.name));
            else
                NoticeDownload(item);
            return;
        }
    }

    private void NoticeDownload(NoticeResultItems item) => Http.Current.Get(item.url, reply =>
    {
        var file = pathForDocumentsFile(item.name);
        // The error is tested first, so a failed reply's body is not hashed. The checksum comes
        // before the write, so a damaged download does not replace a stored file. Case is ignored
        // because HashOf gives upper-case digits and the list may hold lower-case ones.
        if (reply.Error is not null || !HashOf(reply.Body).Equals(item.hash, StringComparison.OrdinalIgnoreCase))
            Log.Warning($"The video {item.name} was not fetched: {reply.Error ?? "its checksum differs"}");
        else if (DataFolder.Current.Write(file, reply.Body))
            videoNotice.Play(file);
    });

    private sealed record NoticeResultItems(string name, string url, string hash)
    {
        public static NoticeResultItems Read(Json item) => new(item["name"].Text, item["url"].Text, item["hash"].Text);
    }
}
