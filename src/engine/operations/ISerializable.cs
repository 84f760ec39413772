using System.Text.Json.Nodes;

namespace Solitaire.Engine;

/// <summary>A part of the undo record.</summary>
public interface ISerializable
{
    JsonNode Serialize();
}
