using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Loot;

public partial struct SavedItemObject
{
    public const int MaxSockets = 2;

    /// <summary>Opens the next socket, numbered from 1. Any other number changes nothing.</summary>
    public readonly void AddSocket(int socketNum)
    {
        if (socketNum <= MaxSockets && socketNum == sockets.Count + 1)
        {
            sockets.Add(SavedItemKey.empty);
            StoreSockets();
        }
    }

    /// <summary>The gem that was in the socket is lost. The caller takes the new one out of the bag.</summary>
    public readonly void SetGemInSocket(int socketNum, SavedItemObject gemObject)
    {
        sockets[socketNum - 1] = gemObject.itemKey;
        StoreSockets();
        foreach (var (index, line) in socketItemOptions.Index())
            Log.Info($"기존 옵션 : {line._option} 소켓번호 : {line.socketNum} i:{index}");

        socketItemOptions.RemoveAll(line => line.socketNum == socketNum);
        socketItemOptions.AddRange(gemObject.itemOptions.Select(line => line with { socketNum = socketNum }));
        SaveData.SetArray(
            Json.ArrayOf(socketItemOptions.Select(ItemRecordFormat.SocketOption)), itemId, SavedItemKey.socketOption);
        TimeMissionData.current.SetMissionValue(TimeMission.itemSocket, 1);
    }

    private readonly void StoreSockets() =>
        SaveData.SetArray(Json.ArrayOf(sockets.Select(key => (Json)key)), itemId, SavedItemKey.socket);
}
