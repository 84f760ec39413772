/*
 * Declares an empty static class in the SDK namespace, without state.
 */
namespace Solitaire.Sdk;

internal static class Namespace;
