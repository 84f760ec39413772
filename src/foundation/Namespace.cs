/*
 * Holds an empty static class in the namespace, without any behaviour.
 */
namespace Vexlon;

internal static class Namespace;
