using System.Text.Json;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Online;

namespace Tessarine.Game.Modes;

/// <summary>A <see cref="HeroStat"/> on its way to the server, and another player's on its way back.</summary>
public static class SnapshotWire
{
    public static string Wrap(HeroStat stat) => SocketController.stringToBase64(Json.Serialize(stat));

    /// <returns>The JSON text in a reply's envelope; empty when the envelope holds no Base64.</returns>
    public static string Unwrap(Json envelope) => SocketController.base64ToString(RestoreContent.Read(envelope).Text);

    /// <returns>Null when no fighter can be made of the text.</returns>
    public static HeroStat? Read(string json)
    {
        try
        {
            var stat = Json.Deserialize<HeroStat>(json);
            var known = EnumParser.Find<HeroSkin>(stat.skin) is not null
                && EnumParser.Find<HeroControl.attackType>(stat.attackType) is not null
                && EnumParser.Find<Items.Category>(stat.armorCategory) is not null;
            return known ? stat : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
