/*
 * Posts form requests in the name of one account and reads the JSON replies. SignUpAsync makes the
 * account, and the record it returns carries the id and key that PostForTextAsync puts into each
 * later request. The HttpClient belongs to the caller and can serve many players, as nothing here
 * disposes it.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessarine.Tools.Bench;

/// <summary>An account that speaks to the web server without a game around it.</summary>
public sealed record SimulatedPlayer(HttpClient Http, string Id = "", string Key = "")
{
    /// <summary>
    /// Requests go straight to the server even where the system has a proxy set. Endpoints are
    /// given relative to the base address.
    /// </summary>
    public static HttpClient Connect(string address) =>
        new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(address) };

    /// <summary>The text inside an envelope of byte values.</summary>
    public static string Open(JsonElement envelope) =>
        Encoding.UTF8.GetString([.. envelope.GetProperty("data").EnumerateArray().Select(value => value.GetByte())]);

    public static async Task<SimulatedPlayer> SignUpAsync(HttpClient http, string? name = null)
    {
        // There is no account yet, so this request carries the empty default id and key; the reply
        // supplies the real ones.
        var reply = await new SimulatedPlayer(http).PostAsync("signUp", ("platform", "guest"));
        var player = new SimulatedPlayer(http, (string)reply["userID"]!, (string)reply["loginKey"]!);
        if (name != null)
            await player.PostAsync("userNameChange", ("newUserName", name));

        return player;
    }

    /// <summary>Throws HttpRequestException, with the status, when the request is refused.</summary>
    public async Task<JsonNode> PostAsync(string endpoint, params (string Name, string Value)[] fields) =>
        JsonNode.Parse(await PostForTextAsync(endpoint, fields))!;

    public async Task<string> PostForTextAsync(string endpoint, params (string Name, string Value)[] fields)
    {
        (string Name, string Value)[] all = [("userID", Id), ("loginKey", Key), .. fields];
        // The id and key come first, then the caller's fields, all URL-encoded by the form.
        using var form = new FormUrlEncodedContent(all.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var response = await Http.PostAsync(endpoint, form);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    public async Task<string> RestoreAsync()
    {
        // The reply's "content" is an envelope: a "data" array of 72, 105 would open as "Hi".
        using var reply = JsonDocument.Parse(await PostForTextAsync("saveRestore"));
        return Open(reply.RootElement.GetProperty("content"));
    }
}
