/*
 * Holds one empty static class, with no state or behaviour.
 */
namespace Solitaire.CardTable;

internal static class Namespace;
