namespace Solitaire.Framework;

/// <summary>The framework was asked for something that breaks its contract.</summary>
public sealed class FrameworkException(string message, Exception? cause = null) : Exception(message, cause);
