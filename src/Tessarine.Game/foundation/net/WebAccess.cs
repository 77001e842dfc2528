using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>
/// The client of the game's web server. Requests go one at a time behind the busy overlay, and each is answered once. A failure
/// also shows the server-error pop-up. Fields and bodies are never logged: they hold the login key and the linked ids.
/// </summary>
public sealed class WebAccess : Node
{
    public const string TimeoutKey = "time_out";

    public const string BadReply = "bad_reply";

    // What the server answers, with a refusal, when it has no account of this id and key.
    private const string RefusedLogin = "invalidLoginKey";

    private readonly Queue<Request> waiting = new();

    public WebAccess() => App.Publish(this);

    public static WebAccess current => App.Find<WebAccess>();

    public static string Adress => GameSettings.Current.WebAddress;

    public static string Adress_test => GameSettings.Current.TestWebAddress;

    public static float TimeOut => GameSettings.Current.TimeOut;

    public bool nowWebAccess { get; private set; }

    private static bool IsDevMode => GameControl.current.isDevMode;

    /// <param name="url">An endpoint of <see cref="WebKeys"/>.</param>
    /// <param name="parm">The form's fields; they are copied. A user id gets the login key beside it.</param>
    /// <param name="callback">May throw on a reply that it cannot read, which then counts as a server error.</param>
    /// <param name="useFullLoading">Covers the whole screen while waiting, instead of showing the small indicator.</param>
    public static void POST(
        string url, IReadOnlyDictionary<string, string> parm, Action<WebResult>? callback, bool useFullLoading) =>
        current.Ask(new Request(url, new Dictionary<string, string>(parm), callback, useFullLoading));

    /// <param name="refusedLogin">
    /// Runs in place of the callback and the pop-up when the server has no account of the form's user id and login key.
    /// </param>
    internal static void POST(
        string url, IReadOnlyDictionary<string, string> parm, Action<WebResult>? callback, bool useFullLoading,
        Action refusedLogin) =>
        current.Ask(new Request(url, new Dictionary<string, string>(parm), callback, useFullLoading, refusedLogin));

    public static void GET(string url, Action<WebResult>? callback, bool useIndicator) =>
        current.Ask(new Request(url, null, callback, useIndicator));

    protected override void Update()
    {
        if (!nowWebAccess && waiting.TryDequeue(out var request))
            Send(request);
    }

    /// <returns>False when the callback could not cope with the result.</returns>
    private static bool Answer(Request request, WebResult result)
    {
        try
        {
            request.Callback?.Invoke(result);
            return true;
        }
        catch (Exception error)
        {
            // An exception's message may quote the reply.
            Log.Error($"{request.Endpoint}: the reply could not be handled. {error.GetType()}\n{error.StackTrace}");
            return false;
        }
    }

    private void Ask(Request request)
    {
        if (request.Form?.GetValueOrDefault(WebKeys._userID) is { Length: > 0 } && !request.Form.ContainsKey(WebKeys._loginKey))
            request.Form[WebKeys._loginKey] = GameData.RequireLoginKey();

        if (nowWebAccess || waiting.Count > 0)
            waiting.Enqueue(request);
        else
            Send(request);
    }

    private void Send(Request request)
    {
        var httpUrl = (IsDevMode && GameControl.current.isTestServer ? Adress_test : Adress) + request.Endpoint;
        if (IsDevMode)
        {
            Log.Info(httpUrl);
            request.Form?.TryAdd(WebKeys._isDevMode, "1");
        }

        request.Form?[WebKeys._lang] = Localize.getLocaleKey();
        var transfer = new CancellationTokenSource();
        nowWebAccess = true;
        InvokeRealtime(nameof(GiveUp), () => GiveUp(request, transfer), TimeOut);
        Loading.loadingStart(request.UseFullLoading);
        Http.Current.Send(new HttpCall(httpUrl, request.Form), reply => Complete(request, httpUrl, reply), transfer.Token);
    }

    private void Complete(Request request, string httpUrl, HttpReply reply)
    {
        CancelInvoke(nameof(GiveUp));
        if (reply.Error is { } error)
        {
            Log.Warning($"{httpUrl} Error: {error}");
            if (request.RefusedLogin is { } refused && reply.Text == RefusedLogin)
            {
                refused();
            }
            else
            {
                Answer(request, new WebResult(error, WebStatus.fail));
                PopUp.ServerError(error);
            }
        }
        else
        {
            if (IsDevMode)
                Log.Info($"{httpUrl} Ok! : {reply.Body.Length} bytes");

            if (!Answer(request, new WebResult(reply.Text, WebStatus.success)))
                PopUp.ServerError(BadReply);
        }

        Loading.loadingStop();
        nowWebAccess = false;
    }

    private void GiveUp(Request request, CancellationTokenSource transfer)
    {
        transfer.Cancel();
        Loading.loadingStop();
        Log.Warning("TimeOut");
        Answer(request, new WebResult(TimeoutKey, WebStatus.timeout));
        PopUp.ServerError(TimeoutKey);
        nowWebAccess = false;
    }

    private sealed record Request(
        string Endpoint, Dictionary<string, string>? Form, Action<WebResult>? Callback, bool UseFullLoading,
        Action? RefusedLogin = null);
}
