/*
 * Lists the achievements it is given, one card each with a name and a progress figure. The
 * constructor builds the dialog once, and each Show refills the same column, or shows a note when
 * there is nothing to list.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The achievement screen of this computer's profile.</summary>
public sealed class ProfileAchievements : UIPanelBack
{
    private readonly Column rows = new();
    private readonly KvLabel emptyNote = KvLabel.EmptyNote(TextUnit.Of("profileNoAchievements"));
    private readonly ScrollView list = new();

    public ProfileAchievements()
    {
        App.Publish(this);
        SetView(
            new Dialog(defaults.achievement, HideUI) { list.Holding(rows, emptyNote) });
    }

    public void Show(IEnumerable<(string Id, double Progress, bool IsPercent)> achievements)
    {
        ShowUIDrillDown();
        rows.Clear();
        foreach (var (id, progress, isPercent) in achievements)
        {
            // An id without a translated name is shown as it is.
            var name = TextUnit.GetText(StringFileName.missionName, id);
            // The quoted percent sign is plain text, so the number is not multiplied by 100:
            // 33.333 reads "33.33 %". Steps are whole numbers with group separators.
            rows.Add(new Card
            {
                new Image("ui/trophy", 56),
                KvLabel.Strong(name.Length > 0 ? name : id).FillWidth(),
                KvLabel.Strong(TextUnit.Of(
                    isPercent ? "profileProgress" : "profileSteps",
                    progress.ToString(isPercent ? "0.##' %'" : "#,0", NumberFormat.Culture))),
            });
        }
        // Counted after the loop, since the achievements are a sequence with no known length.
        emptyNote.SetActive(rows.Children.Count == 0);

        // Room for the note that says why the list is empty; a list takes only its rows' height.
        list.MinHeight = emptyNote.Active ? 240 : 0;
    }
}
