using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>An account at the cloud service. Its tokens last for one run of the app: they are never stored.</summary>
public abstract class UserDataBase
{
    public int Uid { get; set; }

    public string? Token { get; set; }

    public string? IdentityToken { get; set; }

    /// <summary>The service made the account at this login.</summary>
    public bool IsNew { get; set; }

    /// <summary>Fills the record from a cached text, unless that is damaged.</summary>
    public void Parse(string json)
    {
        if (CompactJson.ReadObject(json) is not { } cache)
        {
            CloudBackupLog.Warning("A stored account is damaged and is read as empty.");
            return;
        }

        Uid = JsonHelper.GetInt(cache, nameof(Uid));
        Token = JsonHelper.GetString(cache, nameof(Token));
        IdentityToken = JsonHelper.GetString(cache, nameof(IdentityToken));
        IsNew = JsonHelper.GetBool(cache, nameof(IsNew));
        Read(cache);
    }

    /// <summary>The text to cache.</summary>
    public override string ToString() => CompactJson.Write(ToCache());

    protected abstract void Read(JsonObject cache);

    protected abstract JsonObject ToCache();

    /// <summary>Takes the members that both kinds of login reply have.</summary>
    protected void ReadLogin(JsonNode? reply)
    {
        IdentityToken = JsonHelper.GetString(reply, "identityToken");
        IsNew = JsonHelper.GetInt(reply, "isNew") == 1;
    }
}
