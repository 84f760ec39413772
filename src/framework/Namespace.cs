/*
 * Holds one empty internal class and has no behaviour of its own.
 */
namespace Solitaire.Framework;

internal static class Namespace;
