/*
 * Declares an empty static class, without members or state.
 */
namespace Halvyn.Support;

internal static class Marker;
