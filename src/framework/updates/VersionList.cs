using System.Text.Json;

namespace Solitaire.Framework;

/// <summary>The files that make up one version of the resources.</summary>
public sealed record VersionList(int Version, ResourceInfo[] Resources)
{
    private static readonly JsonSerializerOptions kJson = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="FrameworkException">It is no list, or one of its entries is not a data file of the game.</exception>
    public static VersionList Parse(byte[] json)
    {
        try
        {
            var list = OutsideJson.Deserialize<VersionList>(json, kJson) ?? throw new JsonException("It is null.");
            int unsound = Array.FindIndex(list.Resources, resource => resource is not { IsSound: true });
            return unsound < 0 ? list : throw new JsonException($"Entry {unsound} is not allowed.");
        }
        catch (JsonException cause)
        {
            throw new FrameworkException($"The version list is invalid. {cause.Message}", cause);
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, kJson);

    internal ResourceInfo[] InGroup(string group) => Array.FindAll(Resources, resource => resource.Groups.Contains(group));
}
