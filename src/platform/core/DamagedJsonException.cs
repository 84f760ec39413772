using System.Text.Json;

namespace Solitaire.Platform;

/// <summary>JSON from outside that cannot be read, or read as what it should be: the one refusal of <see cref="OutsideJson"/>.</summary>
public sealed class DamagedJsonException(string message, Exception? inner = null) : JsonException(message, inner);
