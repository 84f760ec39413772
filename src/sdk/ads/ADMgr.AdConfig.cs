/*
 * Resolves the settings of an ad slot by asking MvAppConfig under a key built from the slot's
 * short type and name, with the shipped tables as fallback. Slot lookups go through Slot, which
 * requests the tables when they are missing, so a getter needs no call before it. Cool-down and
 * fill policies take two steps: first the slot yields a policy name, then that name yields a
 * remote text to parse or a policy already parsed from the tables.
 */
using System.Globalization;

namespace Solitaire.Sdk;

partial class ADMgr
{
    /// <summary>
    /// Every setting of an ad slot: the remote value, read at each call, or else that of the shipped tables.
    /// A slot that the tables do not know is switched off.
    /// </summary>
    public sealed partial class AdConfig(ADMgr manager)
    {
        public const long kAnyPlatform = -1;

        public static string GetFillPolicyS3Key(string adShortType, string adName, string countryCode) =>
            $"fill_{adShortType}_{adName}_{countryCode}";

        public bool GetAdSwitchConfig(int nAdId)
        {
            // A slot without a switch row is off even if a remote value exists, because the row is
            // required before the remote value is read.
            if (RemoteKey("is", nAdId) is not { } key || !m_adSwitchDic.TryGetValue(nAdId, out var row)) return false;
            return MvAppConfig.GetGameFunctionSettingBool(key, row.isOn) && !(row.supportNoAd && IAPMgr.S.AreAdsRemoved);
        }

        public int GetAdOpenLevelConfig(int nAdId) => (int)Number("st", nAdId, () => m_adLevelDic.GetValueOrDefault(nAdId)?.openLevel ?? 0);

        public float GetAdDelay(int nAdId) => Number("dt", nAdId, () => m_adDelayDic.GetValueOrDefault(nAdId)?.delay ?? 0);

        public int GetAdRequireNums(int nAdId) =>
            (int)Number("rn", nAdId, () => m_adRequireNumsDic.GetValueOrDefault(nAdId)?.requireNums ?? 1);

        /// <summary>
        /// The shipped value is read apart, as a long, because Number works in float, which is
        /// exact for whole numbers only up to 16,777,216.
        /// </summary>
        public long GetAdPlatformFilter(int nAdId) => (long)Number("pf", nAdId, () => kAnyPlatform) is not kAnyPlatform and var remote
            ? remote
            : m_adPlatformFilterDic.GetValueOrDefault(nAdId)?.platform ?? kAnyPlatform;

        /// <summary>The daily cap of rewarded videos.</summary>
        public int GetOneDayMaxVideoCount() => (int)MvAppConfig.GetGameFunctionSettingFloat("OneDayMaxVideos", 9999);

        public AdCoolDownPolicy GetAdCoolDownPolicy(int nAdId)
        {
            // Only null falls through to the shipped name, so an empty remote name wins and leads
            // to the unnamed policy.
            var name = Text(RemoteKey("cd", nAdId)) ?? m_adCoolDownDic.GetValueOrDefault(nAdId);
            if (string.IsNullOrEmpty(name)) return new("");
            return Text("ad_policy_cd_" + name) is { } text
                ? AdCoolDownPolicy.Parse(name, text)
                : m_adCoolDownPolicyDic.GetValueOrDefault(name) ?? new(name);
        }

        public AdFillPolicy? GetAdFillPolicy(int nAdId)
        {
            if (Slot(nAdId) is not { } slot) return null;
            var country = KQJni.GetCountryCode();
            // Goes from narrow to wide. For short type "in", name "win" and country "US" the keys
            // are fill_in_win_US, fill_in_win_ALL, fill_in_common_US and fill_in_common_ALL.
            var name = NameIn(m_adTokenPolicyStringDic, slot.adName, country) ?? NameIn(m_adTokenPolicyStringDic, slot.adName, "ALL")
                ?? NameIn(m_adBasicPolicyStringDic, kCommon, country) ?? NameIn(m_adBasicPolicyStringDic, kCommon, "ALL");
            if (name == null) return null;
            // A remote text that cannot be parsed gives null; the shipped policy of that name is
            // not tried.
            return Text("ad_policy_fill_" + name) is { } text
                ? ParseStrToAdFillPolicy(text, name)
                : m_adFillPolicyDic.GetValueOrDefault(name);

            string? NameIn(Dictionary<string, string> table, string adName, string countryCode)
            {
                var key = GetFillPolicyS3Key(slot.adShortType, adName, countryCode);
                return Text(key) ?? (table.GetValueOrDefault(key) is { Length: > 0 } shipped ? shipped : null);
            }
        }

        /// <summary>
        /// Reads cells and intervals by turns, as in "[A:1,B:2]-3-[A:4:2]". A text that breaks the grammar is logged and is no
        /// policy.
        /// </summary>
        public AdFillPolicy? ParseStrToAdFillPolicy(string? policyStr, string policyName = "")
        {
            if (string.IsNullOrEmpty(policyStr)) return null;
            try
            {
                // The example in the summary splits into three parts and two chunks: the first
                // holds a cell and the interval 3, the last a cell alone. That makes two cells and
                // one interval.
                var steps = policyStr.Split('-').Chunk(2).ToList();
                return new(policyName, [.. steps.Select(step => ParseCell(step[0]))],
                    [.. steps.SelectMany(step => step[1..]).Select(ParseInt)]);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                Log.Error($"The ad fill policy '{policyStr}' cannot be read: {exception.Message}");
                return null;
            }
        }

        private static string? Text(string? key) => key == null ? null : MvAppConfig.GetGameFunctionSettingString(key, null);

        private static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

        private AdFillPolicyCell ParseCell(string text)
        {
            var cell = new AdFillPolicyCell([], [], []);
            foreach (var entry in (text is ['[', .. var inner, _] ? inner : text).Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                // "A:4:2" is type A, grade 4, count 2. An unknown type throws, which the caller
                // turns into no policy at all.
                if (entry.Split(':') is not [var name, var grade, .. var count]
                    || !Enum.TryParse(m_adTypeInfo2CTypeDic?.GetValueOrDefault(name)?.adEnumName, out AdType type))
                {
                    throw new FormatException($"'{entry}' is not a known ad type with a grade.");
                }
                cell.sortedAdTypes.Add(type);
                cell.sortedAdGrades.Add((AdGrade)ParseInt(grade));
                // The count belongs to the type, not the entry: after "A:1:2,A:4" type A needs 1,
                // since the later entry replaces the 2.
                cell.adRequireNums[type] = count is [var required, ..] ? ParseInt(required) : 1;
            }
            return cell;
        }

        /// <summary>
        /// Null until "AdTokens" has arrived, so until then the slot counts as unknown and switched
        /// off.
        /// </summary>
        private AdToken? Slot(int adId)
        {
            ReadDefaultAdConfig();
            return m_adTokensDic?.GetValueOrDefault(adId);
        }

        private string? RemoteKey(string prefix, int adId) => Slot(adId) is { } slot ? $"{prefix}_{slot.adShortType}_{slot.adName}" : null;

        // The shipped value is read second, as looking up the slot may be what loads the tables.
        private float Number(string prefix, int adId, Func<float> shipped) =>
            RemoteKey(prefix, adId) is { } key ? MvAppConfig.GetGameFunctionSettingFloat(key, shipped()) : shipped();
    }
}
