/*
 * Declares an empty static class, which has nothing to call.
 */
namespace Solitaire.Look;

internal static class Namespace;
