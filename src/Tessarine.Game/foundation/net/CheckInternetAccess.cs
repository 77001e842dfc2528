using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>Guards the actions that must not be taken offline.</summary>
public static class CheckInternetAccess
{
    /// <summary>Runs the action only if the server answers.</summary>
    public static void AccessCheck(Action callback)
    {
        WebAccess.POST(WebKeys.onlineCheckURL, ServerForm.OfAccount(), OnReply, useFullLoading: true);

        void OnReply(WebResult reply)
        {
            if (reply.status == WebStatus.success)
                callback();
            else
                PopUp.ServerError("");
        }
    }
}
