/*
 * Holds the bound account in two forms. FromReply reads the service's member names from a bind
 * reply, while Read and ToCache use the property names for the cached text. A member added to
 * ToCache needs its counterpart in Read, or it is lost at the next launch.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>The account behind a social login, which carries a player's data from device to device.</summary>
public sealed class UserDataSocial : UserDataBase
{
    public int LocalUid { get; set; }

    public EnumSocialBindType BindSocialBindType { get; set; }

    /// <summary>The name of the account that the player is shown.</summary>
    public string CodeId { get; set; } = "";

    public StatusInfo StatusInfo { get; set; } = new();

    internal static UserDataSocial FromReply(JsonNode? reply)
    {
        var bindInfo = JsonHelper.GetJsonData(reply, "bindInfo");
        // The account's id comes from "bindUid", and its token sits one level down, in a "token"
        // object. Each service whose lower-case name is 1 in "bindInfo" adds its flag: a
        // "facebook" of 1 gives Facebook.
        var social = new UserDataSocial
        {
            Uid = JsonHelper.GetInt(reply, "bindUid"),
            Token = JsonHelper.GetString(JsonHelper.GetJsonData(reply, "token"), "token", ""),
            LocalUid = JsonHelper.GetInt(reply, "localUid"),
            CodeId = JsonHelper.GetString(reply, "codeid", ""),
            StatusInfo = new(JsonHelper.GetJsonData(reply, "statusInfo")),
            BindSocialBindType = Enum.GetValues<EnumSocialBindType>()
                .Where(service => JsonHelper.GetInt(bindInfo, service.ToString().ToLowerInvariant()) == 1)
                .Aggregate(EnumSocialBindType.None, (all, service) => all | service),
        };
        social.ReadLogin(reply);
        return social;
    }

    protected override void Read(JsonObject cache)
    {
        LocalUid = JsonHelper.GetInt(cache, nameof(LocalUid));
        // Stored as a number, so renumbering the enum would change what existing caches mean.
        BindSocialBindType = (EnumSocialBindType)JsonHelper.GetInt(cache, nameof(BindSocialBindType));
        CodeId = JsonHelper.GetString(cache, nameof(CodeId), "");
        var status = cache[nameof(StatusInfo)];
        // The cache spells these names as the properties do, unlike a reply, so the constructor
        // that takes JSON does not fit here.
        StatusInfo = new(JsonHelper.GetInt(status, nameof(StatusInfo.Status)), JsonHelper.GetInt(status, nameof(StatusInfo.LeftTime)));
    }

    protected override JsonObject ToCache() => new()
    {
        [nameof(Uid)] = Uid,
        [nameof(LocalUid)] = LocalUid,
        [nameof(BindSocialBindType)] = (int)BindSocialBindType,
        [nameof(CodeId)] = CodeId,
        [nameof(StatusInfo)] = new JsonObject
        {
            [nameof(StatusInfo.Status)] = StatusInfo.Status,
            [nameof(StatusInfo.LeftTime)] = StatusInfo.LeftTime,
        },
    };
}
