/*
 * Declares one empty static class in the Solitaire.Host namespace, without any behaviour.
 */
namespace Solitaire.Host;

internal static class Namespace;
