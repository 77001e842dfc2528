/*
 * Checks who is paid for mail and how often. Tests send mail straight through Host.Operator, read
 * the ids from the giftBox reply, and claim them singly with receiveGift or in bulk with
 * receiveGiftAll. Paid mail leaves the list, while expired mail stays listed but can't be claimed.
 */
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Server;

public class MailTests : ServerTest
{
    [Fact]
    public async Task OnlyOwnUnexpiredMailIsPaid()
    {
        var (ada, bob) = (await SignUp("Ada"), await SignUp());
        Host.Operator.Mail("ada", "fairystone", 50, "Hello", TimeSpan.FromHours(1));
        Host.Operator.Mail(ada.Id, "petStone", 3);
        Host.Operator.Mail(ada.Id, "fairystone", 7, validFor: TimeSpan.FromHours(-1));
        // The reply gives the expiry as the one hour of validity plus a further 32400 seconds,
        // which is nine hours.
        AssertFields(new { English = "Hello", expireDate = Now + 3600 + 32400 }, (await ada.PostAsync("giftBox"))["post"]![0]);
        var ids = await PostIds(ada);

        Assert.Equal("notExist", await Result(bob.PostAsync("receiveGift", ("postID", ids[0]))));
        Assert.Equal("notExist", await Result(ada.PostAsync("receiveGift", ("postID", ids[2]))));
        Assert.Equal("complete", await Result(ada.PostAsync("receiveGift", ("postID", ids[0]))));
        Assert.Equal("complete", await Result(ada.PostAsync("receiveGiftAll", ("postID", Wrap(new { })))));
        // The ids are sent twice over. The first is already paid and the third has expired, so
        // only the petStone mail pays, and only once.
        var all = await ada.PostAsync("receiveGiftAll", ("postID", Wrap(new { post = ids.Concat(ids) })));

        AssertFields(new { post = new[] { new { rewardItem = "petStone", rewardAmount = 3 } } }, all);
        Assert.Equal(["7 fairystone"], await MailOf(ada));
    }

    [Fact]
    public async Task ConcurrentRequestsPayEachMailOnce()
    {
        var ada = await SignUp();
        for (var mail = 0; mail < 10; mail++)
            Host.Operator.Mail(ada.Id, "essence");

        var ids = await PostIds(ada);
        var singles = ids.Concat(ids)
            .Select(async id => await Result(ada.PostAsync("receiveGift", ("postID", id))) == "complete" ? 1 : 0);
        var batches = ids.Select(async _ =>
            (await ada.PostAsync("receiveGiftAll", ("postID", Wrap(new { post = ids }))))["post"]!.AsArray().Count);

        // The queries are lazy, so the requests start here together: twenty single claims and ten
        // batches that each name all ten mails. However they interleave, the payments must add up
        // to ten.
        Assert.Equal(10, (await Task.WhenAll(singles.Concat(batches))).Sum());
    }

    private static async Task<string[]> PostIds(SimulatedPlayer player) =>
        [.. (await player.PostAsync("giftBox"))["post"]!.AsArray().Select(mail => (string)mail!["postID"]!)];
}
