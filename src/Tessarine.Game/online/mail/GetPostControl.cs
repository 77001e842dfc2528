using Tessarine.Game.Foundation;

namespace Tessarine.Game.Online;

/// <summary>Pokes the server for new mail, without reading the reply.</summary>
public static class GetPostControl
{
    public static void CheckPost()
    {
        if (GameData.userIdentifier.Length > 0)
            WebAccess.POST(WebKeys.GetPostURL, ServerForm.OfAccount(), null, useFullLoading: true);
    }
}
