using Tessarine.Engine;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class ChatItemInfoControl
{
    private readonly KvLabel OwnerNameLabel = KvLabel.Strong().At(Align.Center);
    private ItemDescription description = null!;

    private Dialog BuildView()
    {
        // As high as the item needs; a long one scrolls its options once the window reaches the screen's height.
        description = new ItemDescription(HideUI);
        return new Dialog(width: 768) { description, OwnerNameLabel }
            .With(dialog => dialog.Window.Padding = (4, 4, 4, 16));
    }
}
