/*
 * Reads the tunables from MvAppConfig at the moment they are asked for, each with a default for an
 * unset key. Getters go through Whole, Flag or Text; those that hold lists pass the text on to
 * Entries, NumbersByName or LevelForCountry, which take forms such as "[US:3;ALL:6]". Some results
 * also depend on the player's country, on whether the install is organic, or on purchase support.
 */
namespace Solitaire.Game;

/// <summary>The game's remote tunables, each with its built-in default. Nothing is cached.</summary>
public sealed class S3Config : GameBehaviour
{
    private const string kEveryCountry = "ALL";
    private const int kAlways = 100;
    private const int kNeverLevel = 99999;
    private const int kShortestVersionChange = 21;

    /// <summary>
    /// Compared with the listed codes exactly, upper and lower case apart.
    /// </summary>
    private static string Country => KQJni.GetCountryCode();

    /// <summary>Whether the rating prompt is the newer variant.</summary>
    public static bool NewRatePopUp() => Flag("Rating_Popup", true);

    /// <summary>Whether this version is the one under store review.</summary>
    public bool GetISAuditedVersion() => Whole("07_ISAuditedVersion", 0) == 1;

    public string GetCurrentVersion() => Text("01_CurrentVersion", "1.0.0");

    public string GetForceUpdateMinVersion() => Text("01_ForceUpdateMinVersion", "1.0.0");

    public int GetUpdateBonusThisVersion() => Whole("46_UpdateBonusThisVersion", 150);

    public int GetUpdateBonusNextVersion() => Whole("46_UpdateBonusNextVersion", 150);

    public Dictionary<string, int> GetABVersionOriginal() => NumbersByName(Text("08_ABVersionOriginal", "[1.2.0.0:1]"), ',');

    public Dictionary<string, string>? GetABVersionChange()
    {
        var text = Text("08_ABVersionChange", "[]");
        // Text under 21 characters, brackets included, counts as no changes and gives null, as the
        // default "[]" does; callers must expect null, not an empty map.
        if (text.Length < kShortestVersionChange) return null;

        Dictionary<string, string> changes = [];
        foreach (var entry in Entries(text, ','))
        {
            // Parts after the second are ignored and an entry without a colon is skipped; of two
            // with the same first part the later holds.
            if (entry.Split(':') is [var from, var to, ..]) changes[from] = to;
        }

        return changes;
    }

    public List<int> GetWinDealIntervals() => [5, 15, 30];

    public List<float> GetWinDealProbs() => [1f, 1f, 0.95f, 0.9f];

    public float GetPauseFullScreenTime() => MvAppConfig.GetGameFunctionSettingFloat("dt_resumenative", 60);

    public int GetOneDayMaxVideoCount() => Whole("st_onedaymaxvideo", 9999);

    public int GetOneDayMaxLuckySpinCount() => Whole("st_onedaymaxluckyspin", 3);

    public int GetResultBoxAppearInterval() => Whole("resultBoxAppearInterval", 3);

    public int GetHomeSpinButtonAppearInterval() => Whole("homeSpinButtonAppearInterval", 1);

    public int GetGameSpinButtonAppearInterval() => Whole("gameSpinButtonAppearInterval", 1);

    public bool GetResultBoxIsClickDoneMode() => Flag("ResultBoxIsClickDoneMode", true);

    /// <summary>Whether the rating prompt may open by itself in this country.</summary>
    public bool GetAutoShowRate()
    {
        var text = SDKAdjust.IsOrganic() ? Text("69_RateHiddenCountries_Organic", "[ALL]") : Text("69_RateHiddenCountries", "[]");
        var hidden = Entries(text, ',');
        // "ALL" hides the prompt everywhere only as the first entry: "[ALL,US]" hides it in every
        // country, "[US,ALL]" just in US. An organic install defaults to "[ALL]" and so does not
        // prompt unless the setting says otherwise.
        return hidden is not [kEveryCountry, ..] && !hidden.Contains(Country);
    }

    /// <summary>The chance in percent that a rating of three or four stars leads on to the store.</summary>
    public int GetRateInStoreProb()
    {
        if (SDKAdjust.IsOrganic()) return kAlways;
        var country = Country;
        // The first entry for the country with a readable number wins: "[US:30,US:50]" gives 30 in
        // US. One whose number does not parse is passed over, and with none left the general
        // setting decides.
        return Entries(Text("69_RateInStoreCountry", "[]"), ',')
            .Select(entry => entry.Split(':') is [var code, var percent, ..] && code == country ? InvariantText.ToInt(percent) : null)
            .FirstOrDefault(percent => percent != null) ?? Whole("69_RateInStoreProb", kAlways);
    }

    /// <summary>The chance in percent that a rating of five stars leads on to the store.</summary>
    public int GetRate5StarInStoreProb() => SDKAdjust.IsOrganic() ? kAlways : Whole("69_RateIn5StarStoreProb", kAlways);

    public int GetSpinButtonTimeToLive() => Whole("SpinButtonTimeToLive", 15);

    public int GetSpinButtonRecurrenceInterval() => Whole("SpinButtonRecurrenceInterval", 300);

    public int GetMoreGameEntranceLevelLimit() => Whole("MoreGameEntranceLevelLimit", 1);

    public int GetMoreGameStartCacheLevelLimit() => Whole("MoreGameStartCacheLevelLimit", 5);

    public int GetBannerStartCacheLevelLimit() => Whole("BannerStartCacheLevelLimit", 5);

    public int GetShowMoreGameDayLimit() => Whole("ShowMoreGameDayLimit", -1);

    public int GetFlipCardButtonRecurrenceInterval() => Whole("FlipCardButtonRecurrenceInterval", 60);

    public int GetOneDayMaxFlipCardCount() => Whole("OneDayMaxFlipCardCount", 3);

    public bool GetRemoveAdsButtonIsActive() => IAPMgr.S.isIapSupported && Flag("RemoveAdsButtonIsActive", true);

    public bool GetShareIsOpen() => Flag("ShareIsOpen", true);

    public bool GetShareHasReward() => Flag("ShareHasReawrd", true);

    public bool GetNotificationSettingIsOpen() => Flag("NotificationSettingIsOpen", false);

    public bool GetGameWinAdIsOpen() => Flag("GameWinAdIsOpen", false);

    public int GetOfferWallLevel() => LevelForCountry("OfferWallLevel", "[ALL:6]");

    public int GetOfferWallLevelIS() => LevelForCountry("OfferWallLevelIS", "[ALL:10]");

    public int GetOfferWallLevelTJ() => LevelForCountry("OfferWallLevelTJ", "[ALL:20]");

    /// <summary>Triples of numbers, one after another.</summary>
    public int[] GetGameDifficulty()
    {
        var text = Text("wrate", "0,10,100;10,20,95;20,50,90;50,100,85;100,200,80;200,500,78;500,0,78");
        List<int> numbers = [];
        // Both separators split alike, so "0,10,100;10,20,95" gives 0, 10, 100, 10, 20, 95. A
        // token that does not parse is logged and left out, which moves the numbers after it up
        // one place.
        foreach (var token in text.Replace(" ", "").Split(';', ','))
        {
            if (InvariantText.ToInt(token) is { } number) numbers.Add(number);
            else Log.Error($"GetGameDifficulty parse failed:{token}");
        }

        return [.. numbers];
    }

    /// <summary>
    /// The cast cuts toward zero: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    private static int Whole(string key, int unset) => (int)MvAppConfig.GetGameFunctionSettingFloat(key, unset);

    private static bool Flag(string key, bool unset) => MvAppConfig.GetGameFunctionSettingBool(key, unset);

    /// <summary>
    /// A null setting becomes empty text, so callers can take its length and split it.
    /// </summary>
    private static string Text(string key, string unset) => MvAppConfig.GetGameFunctionSettingString(key, unset) ?? "";

    /// <summary>The entries of a list in brackets.</summary>
    private static string[] Entries(string list, char separator) => (list.Length > 1 ? list[1..^1] : list).Split(separator);

    /// <summary>The "name:number" entries of a list in brackets; of two with one name the later holds.</summary>
    private static Dictionary<string, int> NumbersByName(string list, char separator)
    {
        Dictionary<string, int> numbers = [];
        foreach (var entry in Entries(list, separator))
        {
            // An entry needs exactly two parts and a whole number, or it is dropped without a log.
            // The "[]" of an empty list arrives as one empty entry and is dropped here too.
            if (entry.Split(':') is [var name, var text] && InvariantText.ToInt(text) is { } number) numbers[name] = number;
        }

        return numbers;
    }

    /// <summary>
    /// The country's own level comes first, then the one for "ALL", then 99999. With "[US:3;ALL:6]"
    /// US gets 3 and others 6; "[US:3]" alone gives others 99999. These lists are split at
    /// semicolons, not commas.
    /// </summary>
    private static int LevelForCountry(string key, string unset)
    {
        var levels = NumbersByName(Text(key, unset), ';');
        return levels.GetValueOrDefault(Country, levels.GetValueOrDefault(kEveryCountry, kNeverLevel));
    }
}
