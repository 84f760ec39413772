/*
 * Holds an empty static class, with no members and no state.
 */
namespace Solitaire.Game;

internal static class Namespace;
