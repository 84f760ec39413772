using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

partial class ADMgr
{
    // The twelve shipped tables, each a JSON array of rows.
    partial class AdConfig
    {
        /// <summary>The names of the tables, each of which the game's delegate serves as a JSON array of rows.</summary>
        public static readonly string[] kTableNames =
        [
            "AdType", "AdTokens", "AdS3Switch", "AdS3OpenLevel", "AdS3Delay", "AdS3RequireNums", "AdS3CoolDownPolicy", "AdS3CoolDown",
            "AdS3FillPolicy", "AdS3BaseFill", "AdS3TokensFill", "AdS3PlatformFilter",
        ];

        private const string kCommon = "common";
        private const string kValue = "AdAndroidConfig";

        private readonly Dictionary<string, bool> m_loadedFlag = [];
        private Dictionary<int, AdToken>? m_adTokensDic;
        private Dictionary<string, AdTypeInfo>? m_adTypeInfo2CTypeDic;
        private Dictionary<int, AdSwitch> m_adSwitchDic = [];
        private Dictionary<int, AdOpenLevel> m_adLevelDic = [];
        private Dictionary<int, AdDelay> m_adDelayDic = [];
        private Dictionary<int, AdRequireNums> m_adRequireNumsDic = [];
        private Dictionary<string, AdCoolDownPolicy> m_adCoolDownPolicyDic = [];
        private Dictionary<int, string> m_adCoolDownDic = [];
        private Dictionary<string, AdFillPolicy> m_adFillPolicyDic = [];
        private Dictionary<string, string> m_adBasicPolicyStringDic = [];
        private Dictionary<string, string> m_adTokenPolicyStringDic = [];
        private Dictionary<int, AdPlatformFilter> m_adPlatformFilterDic = [];

        /// <summary>Why the text of a table cannot be read as its rows; null when it can. Logs nothing, and runs on any thread.</summary>
        public static string? Unreadable(string? text)
        {
            JsonNode? table;
            try
            {
                table = string.IsNullOrWhiteSpace(text) ? null : JsonHelper.Parse(text);
            }
            catch (JsonException exception)
            {
                return exception.Message;
            }
            if (table is not JsonArray rows) return "It is not a list of rows.";
            int place = rows.ToList().FindIndex(row => row is not JsonObject);
            return place < 0 ? null : $"Row {place + 1} is not an object.";
        }

        /// <summary>
        /// Why tables that read as rows leave a slot of "AdTokens" without a setting that every decision on it needs; null when none
        /// does. Each slot has a row in "AdS3Switch" and in "AdS3OpenLevel", without which it would show from the first level on, and
        /// an interstitial one in "AdS3Delay" too. Logs nothing, and runs on any thread.
        /// </summary>
        /// <param name="textOf">The text of a table, by its name.</param>
        public static string? Incomplete(Func<string, string?> textOf)
        {
            IEnumerable<Row> Rows(string table) =>
                textOf(table) is { Length: > 0 } text ? JsonHelper.Elements(text).Select(row => new Row(row)) : [];
            HashSet<string> interstitials =
                [.. Rows("AdType").Where(row => row.Text("AdEnumName") == nameof(AdType.Interstitial)).Select(row => row.ShortType)];
            string[] everySlot = ["AdS3Switch", "AdS3OpenLevel"], interstitial = [.. everySlot, "AdS3Delay"];
            var slots = interstitial.ToDictionary(table => table, table => Rows(table).Select(row => row.Id).ToHashSet());
            foreach (var token in Rows("AdTokens"))
            {
                var needed = interstitials.Contains(token.ShortType) ? interstitial : everySlot;
                if (needed.FirstOrDefault(table => !slots[table].Contains(token.Id)) is { } table)
                {
                    return $"The ad slot {token.Id} has no row in '{table}'.";
                }
            }
            return null;
        }

        /// <summary>Whether every table that was asked for has arrived.</summary>
        public bool GetLoadAdConfigIsFinished() => !m_loadedFlag.ContainsValue(false);

        public void LoadAdConfig(string adConfigName, Action<string?> callback) =>
            manager.theDelegate?.LoadAdConfig(adConfigName, callback);

        /// <summary>Asks for all the tables, unless they have come before.</summary>
        public void ReadDefaultAdConfig()
        {
            if (m_adTokensDic != null) return;
            m_loadedFlag.Clear();
            Request("AdType", rows => m_adTypeInfo2CTypeDic = Index(rows, row => row.Text("Ad2CTtype"),
                row => new AdTypeInfo(row.Text("AdType"), row.ShortType, row.Text("Ad2CTtype"), row.Text("AdEnumName"))));
            Request("AdTokens", rows => m_adTokensDic = ById(rows, row => new AdToken(row.Id, row.ShortType, row.Text("AdName"))));
            Request("AdS3Switch",
                rows => m_adSwitchDic = ById(rows, row => new AdSwitch(row.Id, row.Flag(kValue), row.Flag("SupportNoAD"))));
            Request("AdS3OpenLevel", rows => m_adLevelDic = ById(rows, row => new AdOpenLevel(row.Id, row.Int)));
            Request("AdS3Delay", rows => m_adDelayDic = ById(rows, row => new AdDelay(row.Id, row.Number)));
            Request("AdS3RequireNums", rows => m_adRequireNumsDic = ById(rows, row => new AdRequireNums(row.Id, row.Int)));
            Request("AdS3CoolDownPolicy",
                rows => m_adCoolDownPolicyDic = Index(rows, row => row.Name, row => AdCoolDownPolicy.Parse(row.Name, row.Value)));
            Request("AdS3CoolDown", rows => m_adCoolDownDic = ById(rows, row => row.Value));
            RequestFillPolicies().Forget();
            Request("AdS3BaseFill", rows => m_adBasicPolicyStringDic = Index(rows, row => row.FillKey(kCommon), row => row.Value));
            Request("AdS3TokensFill",
                rows => m_adTokenPolicyStringDic = Index(rows, row => row.FillKey(row.Text("AdName")), row => row.Value));
            Request("AdS3PlatformFilter", rows => m_adPlatformFilterDic = ById(rows, row => new AdPlatformFilter(row.Id, row.Whole)));
        }

        private static Dictionary<int, T> ById<T>(IEnumerable<Row> rows, Func<Row, T> value) => Index(rows, row => row.Id, value);

        /// <summary>A later row replaces an earlier one with the same key.</summary>
        private static Dictionary<TKey, T> Index<TRow, TKey, T>(IEnumerable<TRow> rows, Func<TRow, TKey> key, Func<TRow, T> value)
            where TKey : notnull =>
            rows.GroupBy(key).ToDictionary(sameKey => sameKey.Key, sameKey => value(sameKey.Last()));

        /// <summary>Fill policies name ad types, so their table has to wait for that of the types.</summary>
        private async Task RequestFillPolicies()
        {
            const string kTable = "AdS3FillPolicy";
            m_loadedFlag[kTable] = false;
            while (m_adTypeInfo2CTypeDic == null) await Wait.NextFrame();
            Request(kTable, rows => m_adFillPolicyDic = Index(
                rows.Select(row => ParseStrToAdFillPolicy(row.Value, row.Name)).OfType<AdFillPolicy>(),
                policy => policy.policyName,
                policy => policy));
        }

        private void Request(string table, Action<IEnumerable<Row>> receive)
        {
            m_loadedFlag[table] = false;
            LoadAdConfig(table, text =>
            {
                m_loadedFlag[table] = true;
                if (string.IsNullOrEmpty(text)) return;
                if (Unreadable(text) is { } reason)
                {
                    Log.Error($"The ad table '{table}' cannot be read, and counts as empty: {reason}");
                    receive([]);
                    return;
                }
                receive(JsonHelper.Elements(text).Select(row => new Row(row)));
            });
        }

        /// <summary>One row of any table. Its setting is read as a text, a number or a whole number, as the table has it.</summary>
        private readonly struct Row(JsonNode? members)
        {
            public int Id => JsonHelper.GetInt(members, "AdId");
            public string Name => Text("Name");
            public string ShortType => Text("AdShortType");
            public string Value => Text(kValue);
            public float Number => JsonHelper.GetFloat(members, kValue);
            public long Whole => JsonHelper.GetLong(members, kValue);

            /// <summary>The whole number, held at the ends of an int, so that a level beyond them does not wrap round to the first.</summary>
            public int Int => (int)Math.Clamp(Whole, int.MinValue, int.MaxValue);

            public string Text(string key) => JsonHelper.GetString(members, key, "");

            public bool Flag(string key) => JsonHelper.GetBool(members, key);

            public string FillKey(string adName) => GetFillPolicyS3Key(ShortType, adName, Text("Country"));
        }
    }
}
