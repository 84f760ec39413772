using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>The account that stands for this device.</summary>
public sealed class UserDataGuest : UserDataBase
{
    public string? DeviceId { get; set; }

    /// <summary>The social account that the guest's data was first copied to; 0 for none.</summary>
    public int CopyToUid { get; set; }

    internal static UserDataGuest FromReply(JsonNode? reply, string deviceId)
    {
        var guest = new UserDataGuest
        {
            Uid = JsonHelper.GetInt(reply, "uid"),
            Token = JsonHelper.GetString(reply, "token"),
            CopyToUid = JsonHelper.GetInt(reply, "copyToUid"),
            DeviceId = deviceId,
        };
        guest.ReadLogin(reply);
        return guest;
    }

    protected override void Read(JsonObject cache)
    {
        DeviceId = JsonHelper.GetString(cache, nameof(DeviceId));
        CopyToUid = JsonHelper.GetInt(cache, nameof(CopyToUid));
    }

    protected override JsonObject ToCache() => new() { [nameof(Uid)] = Uid, [nameof(CopyToUid)] = CopyToUid };
}
