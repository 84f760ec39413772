namespace Solitaire.Engine;

internal static class Namespace;
