/*
 * Offers the choice of fog falloff, with Linear its sole value.
 */
namespace Orbwright.Engine;

public enum FogMode
{
    Linear,
}
