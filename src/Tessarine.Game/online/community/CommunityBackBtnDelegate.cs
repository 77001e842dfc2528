namespace Tessarine.Game.Online;

/// <summary>A view of the community page, which the back key closes.</summary>
public interface CommunityBackBtnDelegate
{
    void BackBtnAction();

    string getIdentifier();
}
