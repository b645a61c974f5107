/*
 * Declares an empty static class, which can be named but not instantiated.
 */
namespace Halvyn.Engine;

internal static class Marker;
