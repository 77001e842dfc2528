/*
 * Shows one row of the difficulty list and turns a press on it into a move. The constructor sets
 * the number, tint and layout for its index, and SetData later supplies the index to move to, the
 * translated name and the mark on the current difficulty. A press goes through PopUp.Ask, which
 * gets Move as its callback.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>One difficulty of the picker.</summary>
public sealed class DifficultyMoveCell : Control
{
    /// <summary>
    /// Position is the difficulty's number: index 0 is easy and is drawn as 1, index 7 is gloryLoad
    /// and is drawn as 8. The constructor looks entries up unchecked, so a cell can be built only
    /// for an index listed here.
    /// </summary>
    private static readonly (defaults Name, int Tint)[] Difficulties =
    [
        (defaults.easy, 0x6BDD6B),
        (defaults.normal, 0x3FD0C0),
        (defaults.hard, 0x62A8FF),
        (defaults.nightmare, 0xB98AFF),
        (defaults.hell, 0xFF9447),
        (defaults.inferno, 0xFF5A66),
        (defaults.painLoad, 0xF06BD8),
        (defaults.gloryLoad, 0xFFC44D),
    ];

    private readonly KvLabel Label = KvLabel.Strong("", Theme.LargeText);
    private readonly KvLabel hereMark = KvLabel.Quiet(TextUnit.Of("modeDifficultyHere"));
    private int dif;
    private string difStr = "";

    public DifficultyMoveCell(int difficulty)
    {
        var (name, tint) = Difficulties[difficulty];
        (Name, Height, Fill, Radius, Padding) = ($"{name}", 80, Theme.Raised, Theme.Radius, (16, 0));
        Clicked += BtnClicked;
        Label.Color = Color.Rgb(tint);
        Add(new Row(16)
        {
            new Box(Theme.Night, 28) { Width = 56, Height = 56, Border = Label.Color }
                .Holding(KvLabel.Strong($"{difficulty + 1}", Theme.LargeText)),
            Label.FillWidth(),
            hereMark,
            new Image("ui/right", 32) { Color = Theme.Quiet },
        }.FillWidth());
    }

    public void SetData(int _difficulty)
    {
        dif = _difficulty;
        // An index outside the table keeps the name from the call before.
        if (dif >= 0 && dif < Difficulties.Length)
            difStr = TextUnit.Get(Difficulties[dif].Name);
        Label.text = difStr;
        hereMark.SetActive(dif == BasicData.currentDificulty);
        Border = hereMark.Active ? Theme.Gold : Color.Clear;
    }

    public void BtnClicked() => PopUp.Ask(TextUnit.Of(defaults.dificultyMoveAlert, difStr), Move);

    private void Move()
    {
        DungeonControl.current.MoveDifficulty(dif);
        DifficultyMoveControl.current.HideUI();
    }
}
