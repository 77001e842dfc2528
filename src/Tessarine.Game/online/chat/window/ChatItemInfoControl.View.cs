using Tessarine.Engine;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class ChatItemInfoControl
{
    private const float WindowHeight = 620;

    private readonly KvLabel OwnerNameLabel = KvLabel.Strong().At(Align.Center);
    private ItemDescription description = null!;

    private Dialog BuildView()
    {
        description = new ItemDescription(HideUI) { Height = Length.Fill };
        return new Dialog(width: 768, height: WindowHeight) { description, OwnerNameLabel }
            .With(dialog => dialog.Window.Padding = (4, 4, 4, 16));
    }
}
