using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>The fields of a request to the game's server, whose reply is one JSON object.</summary>
internal sealed class ServerForm : Dictionary<string, string>
{
    /// <summary>The platform's word when logging in and signing up. Linking and restoring have words of their own.</summary>
    public static string LoginPlatform => GameSettings.Current switch
    {
        { IsAndroid: true } => WebKeys._android,
        { IsIPhone: true } => WebKeys._ios,
        _ => WebKeys._editor,
    };

    /// <summary>Names the player's account; the web client adds its login key.</summary>
    public static ServerForm OfAccount() => new() { [WebKeys._userID] = GameData.userIdentifier };

    public ServerForm With(string field, string value)
    {
        this[field] = value;
        return this;
    }

    public ServerForm WithIfKnown(string field, string value) => value.Length > 0 ? With(field, value) : this;

    /// <param name="endpoint">One of <see cref="WebKeys"/>.</param>
    /// <param name="onReply">Runs only for a JSON object; anything else has shown the server-error pop-up.</param>
    /// <param name="onFailure">Runs when <paramref name="onReply"/> does not.</param>
    /// <param name="useFullLoading">Holds the player off until the reply.</param>
    /// <param name="onRefusedLogin">
    /// Runs in place of the others, without the pop-up, when the server has no account of this id and key.
    /// </param>
    public void Post(
        string endpoint, Action<Json> onReply, Action? onFailure = null, bool useFullLoading = true,
        Action? onRefusedLogin = null)
    {
        if (onRefusedLogin == null)
            WebAccess.POST(endpoint, this, Answer, useFullLoading);
        else
            WebAccess.POST(endpoint, this, Answer, useFullLoading, onRefusedLogin);

        void Answer(WebResult result)
        {
            if (result.status == WebStatus.success)
            {
                if (Json.ParseOrEmpty(result.results) is { IsObject: true } reply)
                {
                    onReply(reply);
                    return;
                }

                PopUp.ServerError(WebAccess.BadReply);
            }

            onFailure?.Invoke();
        }
    }
}
