using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

// Moves to a first floor. The progress changes at once; the field follows after the fight in progress.
public sealed partial class DungeonControl
{
    private const int FloorsPerPainLoad = 50;

    public void MoveDifficulty(int difficulty)
    {
        DungeonReadyObject.SetActive(true);
        BasicData.currentDificulty = difficulty;
        MoveToFloor(1);
    }

    public void GoTo1FloorBtnClicked()
    {
        ShowBanner(defaults.MoveFirstFloor);
        MoveToFloor(BasicData.currentDificulty == BasicData.PainLoadDificulty ? BasicData.PainLoad * FloorsPerPainLoad + 1 : 1);
        ToastMessageObject.current.Show(TextUnit.Get(defaults.MoveFirstFloor));
    }

    private void MoveToFloor(int floor)
    {
        FieldProgress.current.MoveToFloor(floor);
        RefreshCards();
    }
}
