/*
 * Counts the tickets for bosses, training, PvP, skipped ads and gacha. Boss and training tickets
 * are shown as the sum of their two parts and are spent through UseTicket. The other kinds have a
 * single balance each.
 */
namespace Tessarine.Game.Foundation;

// Boss and training tickets have a daily part, which "Set" refills, and a granted part, which "Add" raises and is spent first.
public sealed partial class CurrencyData
{
    public int BossChallengeTicket => bossChallengeTicket.val + bossChallengeTicketAdded.val;

    public int TrainingTicket => trainingTicket.val + trainingTicketAdded.val;

    /// <summary>Only this setter keeps to the cap: granted tickets may go beyond it.</summary>
    public int PvpTicket
    {
        get => pvpTicket.val;
        // The clamp belongs to the setter, so methods that must keep a balance above the cap write
        // to pvpTicket itself.
        set => pvpTicket.val = Math.Clamp(value, 0, FormulaData.pvpTicketMax);
    }

    public int AdSkipTicket
    {
        get => adSkipTicket.val;
        set
        {
            adSkipTicket.val = value;
            Forwarded.adSkipTicketEvent?.Invoke(value);
        }
    }

    public int petGachaTicket
    {
        get => _petGachTicket.val;
        set => _petGachTicket.val = value;
    }

    public int skinTicket
    {
        get => _skinTicket.val;
        set => _skinTicket.val = value;
    }

    public void AddBossTicket(int count)
    {
        bossChallengeTicketAdded.val += count;
        Forwarded.bossChallengeTicketEvent?.Invoke(BossChallengeTicket);
    }

    public void SetBossTicket(int count)
    {
        // Replaces the daily part and leaves the granted one: with 1 daily and 2 granted, setting
        // 3 gives a total of 5.
        bossChallengeTicket.val = count;
        Forwarded.bossChallengeTicketEvent?.Invoke(BossChallengeTicket);
    }

    public bool UseBossTicket() =>
        UseTicket(ref bossChallengeTicket, ref bossChallengeTicketAdded, Forwarded.bossChallengeTicketEvent);

    public void AddTrainTicket(int count)
    {
        trainingTicketAdded.val += count;
        Forwarded.trainingTicketEvent?.Invoke(TrainingTicket);
    }

    public void SetTrainTicket(int count) => trainingTicket.val = count;

    public bool UseTrainTicket() => UseTicket(ref trainingTicket, ref trainingTicketAdded, Forwarded.trainingTicketEvent);

    public void AddPvpTicket(int count) => SetPvpTicket(PvpTicket + count);

    public void SetPvpTicket(int count)
    {
        pvpTicket.val = count;
        Forwarded.pvpTicketEvent?.Invoke(count);
    }

    public bool UsePvpTicket()
    {
        if (PvpTicket <= 0)
            return false;

        // Goes past the property on purpose of the count: its setter would cut a balance that is 3
        // over the cap down to the cap, instead of taking one ticket.
        pvpTicket.val--;
        return true;
    }

    public void AddAdSkipTicket(int count) => AdSkipTicket += count;

    public bool UseAdSkipTicket()
    {
        if (AdSkipTicket <= 0)
            return false;

        AdSkipTicket--;
        return true;
    }

    private static bool UseTicket(ref KvSecureInt daily, ref KvSecureInt granted, DataIntDelegate? changed)
    {
        // Picks the part to spend from by reference, so the decrement lands in the wallet's own
        // field. With 3 daily and 2 granted, the granted part drops to 1 and the event carries 4.
        // When granted is 0 the daily part is used, and if that is empty too the result is false.
        ref var part = ref granted.val > 0 ? ref granted : ref daily;
        if (part.val <= 0)
            return false;

        part.val--;
        changed?.Invoke(daily.val + granted.val);
        return true;
    }
}
