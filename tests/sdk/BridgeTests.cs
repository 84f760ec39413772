/*
 * Sends host messages into the app through Bridge and checks what its listeners hear, then checks
 * the other direction, the calls that reach the host. A sent message waits in a queue until a
 * frame runs, so the tests step World before they look at a result. The listeners sit on static
 * events of the messenger and its helpers, and replies of the host are set up in Answers before
 * the call that asks for them. The last tests read damaged or oddly typed JSON without any
 * message.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using CsCheck;

namespace Solitaire.Sdk.Tests;

public sealed class BridgeTests : SdkTest
{
    [Fact]
    public void Messages_arrive_on_a_later_frame_in_order_and_an_answer_to_one_waits_its_turn()
    {
        List<string> heard = [];
        PXVelderMessenger.eventNetworkInfo += Listen;
        Bridge.Send("onNetworkInfo", "first");
        Bridge.Send("onNetworkInfo", "second");
        Assert.Empty(heard);
        World.Step();
        Assert.Equal(["first", "second"], heard);
        World.Step();
        // "third" was sent while "first" was being delivered, so it missed the frame that was
        // under way and comes one step later, behind "second".
        Assert.Equal(["first", "second", "third"], heard);
        PXVelderMessenger.eventNetworkInfo -= Listen;

        void Listen(string message)
        {
            heard.Add(message);
            if (message == "first") Bridge.Send("onNetworkInfo", "third");
        }
    }

    [Fact]
    public void No_malformed_message_quits_the_app_or_holds_up_later_ones()
    {
        var store = ListenToEveryMessage();
        bool arrived = false;
        OVCmp.myEventOnShowCMP = _ => arrived = true;

        // The names come from reflection over the messenger's own public instance methods, so a
        // message added there is covered here without a change to this test.
        var messages = Messages.Append("Receive").Append("nonsense");
        // Among these are JSON cut short, an array or null where an object is expected, a number
        // above int.MaxValue, a repeated key, data of the wrong type, halves of surrogate pairs,
        // and 100 nested arrays, which is past the default depth of 64 in System.Text.Json.
        string[] payloads =
        [
            "", "{broken", "[1,2]", "null", "99999999999", """{"key":1,"key":2}""", """{"key":"attribution","data":7}""",
            """{"key":"\ud800","productId":"\ud800"}""", """{"\ud800":1}""", $"{new string('[', 100)}{new string(']', 100)}",
        ];
        foreach (var message in messages) Array.ForEach(payloads, payload => Bridge.Send(message, payload));
        // Goes in last, so it stands in the queue behind all the damaged payloads.
        Bridge.Send("onShowCMP", "1");
        World.Run(2);
        store.Release();

        Assert.True(arrived);
        Assert.Null(Application.ExitCode);
        Assert.Contains(World.Notices, notice => notice.Message.Contains("'productPurchaseSucceeded' is malformed"));
    }

    /// <summary>
    /// What the host hands over, as receipts, cloud replies, remote texts and answers come, damaged in any way and sent as any
    /// message: each is taken or reported, and nothing throws out of the messenger or its listeners.
    /// </summary>
    [Fact]
    public void No_message_under_generated_damage_throws_out_of_the_bridge()
    {
        var store = ListenToEveryMessage();
        OVCmp.myEventOnShowCMP = _ => { };
        string[] messages = [.. Messages];
        string[] samples =
        [
            """{"productId":"solitaire.coins.small","quantity":1,"orderId":"GPA.3372-1","purchaseToken":"t","autoRenewing":false}""",
            """{"isSuccess":true,"bindUid":77,"localUid":1,"token":{"token":"s"},"bindInfo":{"facebook":1},"statusInfo":{"status":0,"leftTime":60}}""",
            """{"key":"ab_code","data":{"group":"B","tests":[{"name":"deal","value":2}]}}""",
            """{"solitaire.coins.small":"0,99 €","solitaire.noads":"3,99 €"}""",
            """{"android.permission.POST_NOTIFICATIONS":true,"camera":false}""",
        ];
        // Message and sample are drawn independently, so a listener also gets well-formed JSON
        // that was meant for another message.
        var damage = Gen.Select(Gen.OneOf(messages), Gen.OneOf([.. samples.Select(JsonDamage.Of)]));
        damage.Check(((string Message, Damaged Payload) sent) =>
        {
            var (message, damaged) = sent;
            Bridge.Send(message, damaged.Text);
            World.Step();
            Assert.DoesNotContain(World.Notices, notice => notice.Type == LogType.Exception);
            Assert.Null(Application.ExitCode);
            // Emptied after each sample, so that a notice found by the checks above belongs to the
            // payload just sent.
            World.Notices.Clear();
        });
        store.Release();
    }

    /// <summary>
    /// An expected null means that no answer is heard. The words differ by message: "1" is yes for
    /// videoDismiss but no for onVelderShareResult, where "true" is yes.
    /// </summary>
    [Theory]
    [InlineData("videoDismiss", "1", true)]
    [InlineData("videoDismiss", "true", false)]
    [InlineData("videoDismiss", "2", null)]
    [InlineData("onVelderShareResult", "true", true)]
    [InlineData("onVelderShareResult", "1", false)]
    [InlineData("onGoogleReviewShowResult", "1", true)]
    [InlineData("onGoogleReviewShowResult", "true", false)]
    [InlineData("onConsentDismissWithResult", "1", true)]
    [InlineData("onConsentDismissWithResult", "0", false)]
    public void Each_answer_has_its_own_word_for_yes_and_is_heard_once(string message, string payload, bool? expected)
    {
        // One list gathers all four events, so an answer that also reached a second event would
        // show up as an extra entry.
        List<bool> answers = [];
        PXVelderMessenger.eventRewardedVideoResult += answers.Add;
        MvShare.eventMessengerShare += answers.Add;
        OVGoogleReview.eventResult += answers.Add;
        OVAd.eventConsentDimiss += answers.Add;
        // Each request is made twice before one answer comes. A request that added its handler
        // again each time would put two entries in the list.
        for (int i = 0; i < 2; i++)
        {
            MvShare.Share2Messenger(default);
            OVGoogleReview.OpenGoogleReview();
            OVAd.ShowConsent();
        }
        Hear(message, payload);
        Assert.Equal(expected is { } answer ? [answer] : [], answers);
        // Consent counts as given an answer, not as a yes: HasConsent is true after "0" as well as
        // after "1", and stays false after the other messages.
        Assert.Equal(message.StartsWith("onConsent"), OVAd.HasConsent());
    }

    [Fact]
    public void Subscriptions_follow_the_host()
    {
        // The second entry has no productId. The two Init calls together must report just one
        // error, and "a" is still taken, as a subscription although autoRenewing is false.
        Answers["getSubscriptions"] = """[{"productId":"a","autoRenewing":false},{"quantity":2}]""";
        var billing = new OVIAP();
        billing.Init();
        billing.Init();
        Assert.Single(World.TakeErrors());
        Assert.Equal(new OVPurchase { productId = "a", isSubscription = true }, billing.mSubs["a"]);

        // A purchase joins the subscriptions only if it renews: "b" does, while "c" says nothing
        // of renewal and stays out.
        Hear("productPurchaseSucceeded", """{"productId":"b","autoRenewing":true}""");
        Hear("productPurchaseSucceeded", """{"productId":"c"}""");
        Assert.Equal(["a", "b"], billing.mSubs.Keys);
        // The host's list replaces the one held, so an empty list clears it.
        Hear("onSubscriptions", "[]");
        Assert.Empty(billing.mSubs);
    }

    [Fact]
    public void Arguments_reach_the_host_in_its_order_and_width()
    {
        Answers["isIAPNoAD"] = true;
        KQJni.ShowAD(true, false, "token", 5);
        OVAd.HasAdWithGrades(uint.MaxValue, "place");
        OVIAP.ValidateIAPIds(["a", "b"]);
        KQJni.Toast("");
        // The host takes the number before the token, and the first flag arrives as False although
        // true was passed, with isIAPNoAD answering true. uint.MaxValue must arrive as 4294967295,
        // not as -1.
        Assert.Equal(["False False 5 token", "4294967295 place", "a|b"], Calls("showAD", "hasAdWithGrades", "validate", "toast"));
    }

    [Theory]
    [InlineData("3.9", 3, true)]
    [InlineData("-3.9", -3, true)]
    [InlineData("0.0", 0, false)]
    [InlineData("4294967298", 2, true)]
    [InlineData("false", 7, false)]
    [InlineData("\"0\"", 7, true)]
    [InlineData("null", 7, true)]
    public void Json_values_are_read_by_their_kind(string value, int asInt, bool asBool)
    {
        var data = JsonNode.Parse($$"""{"v":{{value}}}""");
        // The defaults 7 and true mark a value that was not read. Fractions are cut toward zero,
        // and 4294967298, which is 2^32 + 2, wraps to 2. A string or null gives both defaults,
        // even "0" in quotes.
        Assert.Equal((asInt, asBool), (JsonHelper.GetInt(data, "v", 7), JsonHelper.GetBool(data, "v", true)));
    }

    [Fact]
    public void Half_of_a_surrogate_pair_in_a_text_or_a_name_reads_as_a_replacement_character_and_costs_nothing_else()
    {
        var data = JsonHelper.ToObject("""{"v":"a\ud800","w":"kept","\udc00\udc00\udc00\udc00":1}""");
        Assert.Equal(("a\uFFFD", "kept"), (JsonHelper.GetString(data, "v", "none"), JsonHelper.GetString(data, "w")));
        // Each lone half becomes one U+FFFD, so the name made of four halves is found under four
        // of them.
        Assert.Equal(1, JsonHelper.GetInt(data, "\uFFFD\uFFFD\uFFFD\uFFFD"));
        Assert.Empty(World.TakeErrors());
    }

    /// <summary>
    /// Text that does not parse gives an invalid token like one with a value missing; the
    /// constructor must not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"userID":"u","tokenString":"t"}""", true)]
    [InlineData("""{"userID":"u"}""", false)]
    [InlineData("{}", false)]
    [InlineData("{oops}", false)]
    [InlineData("[1}", false)]
    public void A_login_needs_both_its_values(string json, bool valid) => Assert.Equal(valid, new OVFacebook.Token(json).isValid());

    /// <summary>Every message of the host but the one that quits.</summary>
    private static IEnumerable<string> Messages =>
        typeof(PXVelderMessenger).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(method => method.Name).Except(["onAppQuit"]);

    /// <summary>Puts a listener on the messages that the app acts on: its crash reporter, its store and its consent form.</summary>
    private IAPMgr ListenToEveryMessage()
    {
        new CrashReporter().Under(Scene.Root);
        var store = new IAPMgr { Delegate = App };
        store.Init();
        OVCmp.myEventOnCmpLoadResult = _ => { };
        // Handed back so that the caller can release the store when its test ends.
        return store;
    }
}
