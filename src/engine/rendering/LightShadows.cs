/*
 * Lists a light's shadow choices; the enum's zero value is None.
 */
namespace Orbwright.Engine;

public enum LightShadows
{
    None,
    Soft,
}
