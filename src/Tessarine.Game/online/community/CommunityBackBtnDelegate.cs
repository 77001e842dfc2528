using System.Diagnostics.CodeAnalysis;

namespace Tessarine.Game.Online;

/// <summary>A view of the community page, which the back key closes.</summary>
[SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
public interface CommunityBackBtnDelegate
{
    void BackBtnAction();

    string getIdentifier();
}
