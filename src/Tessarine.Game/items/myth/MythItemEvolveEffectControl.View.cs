/*
 * Builds the evolve panel's ForgeStage with the verdict label above it; the constructor calls
 * BuildView, which has to run before stage is used.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class MythItemEvolveEffectControl
{
    private readonly KvLabel verdictLabel = KvLabel.Outlined(TextUnit.Of("mythBorn"), 60);
    private ForgeStage stage = null!;

    private ForgeStage BuildView()
    {
        stage = new ForgeStage(OkBtnClicked);
        stage.Above.Add(verdictLabel.With(label => label.Color = GradeLook.MythTrim).Padded((0, 80, 0, 0)));
        return stage;
    }
}
