using System.Text.Json.Nodes;

namespace Solitaire.Game;

/// <summary>Whether a social account is being deleted, and the seconds left until it is.</summary>
public sealed record StatusInfo(int Status = StatusInfo.kActive, int LeftTime = 0)
{
    public const int kActive = 0;
    public const int kDeleted = 1;
    public const int kDeleting = 2;

    /// <summary>Reads the "statusInfo" of a reply.</summary>
    public StatusInfo(JsonNode? json) : this(JsonHelper.GetInt(json, "status"), JsonHelper.GetInt(json, "leftTime")) { }
}
