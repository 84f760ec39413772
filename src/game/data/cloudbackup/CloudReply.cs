using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>A reply of the cloud service. One that is not a JSON object reads as a failure that says nothing more.</summary>
public sealed class CloudReply(string? text)
{
    public const int kLoginExpired = 11008;
    public const int kAlreadyDeleting = 11100;
    public const int kAlreadyDeleted = 11101;
    public const int kNothingToCancel = 11102;
    public const int kNoPlayerData = 40001;

    /// <summary>An upload was refused: the cloud holds a newer backup than the one that it follows.</summary>
    public const int kNewerBackup = 40002;

    public JsonObject? Json { get; } = CompactJson.ReadObject(text);

    public bool IsReadable => Json != null;

    public bool IsSuccess => JsonHelper.GetBool(Json, "isSuccess");

    public int Error => JsonHelper.GetInt(Json, "error");

    public string ErrorMessage => JsonHelper.GetString(Json, "errmsg", "");

    public int BackupId => JsonHelper.GetInt(Json, "bakupId");

    public bool HasUserData => Json?["userData"] != null;

    /// <summary>The text of the backup document; null when it is missing or not a text.</summary>
    public string? UserData => JsonHelper.GetString(Json, "userData");

    public StatusInfo? StatusInfo => Json?["statusInfo"] is { } status ? new(status) : null;

    /// <summary>The reply as it may be logged. Tokens cannot be found in an unreadable one, so none of that is shown.</summary>
    public override string ToString() => Json == null ? "(unreadable)" : CompactJson.Write(Masked(Json)!);

    private static JsonNode? Masked(JsonNode? json) => json switch
    {
        JsonObject members => new JsonObject(members.Select(member =>
            KeyValuePair.Create(member.Key, member.Key is "token" or "identityToken" ? "***" : Masked(member.Value)))),
        JsonArray items => new JsonArray([.. items.Select(Masked)]),
        JsonValue text when text.GetValueKind() == JsonValueKind.String && !IsWritable(text) => "(unreadable)",
        _ => json?.DeepClone(),
    };

    /// <summary>Whether a text can be written again: one that escapes half of a surrogate pair parses, and yet is no text.</summary>
    private static bool IsWritable(JsonValue text)
    {
        try
        {
            _ = text.GetValue<string>();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
