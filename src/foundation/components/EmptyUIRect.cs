namespace Orbwright.Foundation;

/// <summary>
/// An invisible interface rectangle: it has a size and a colour and catches the pointer like any other
/// element, but draws nothing. Used for touch areas that must not cover what is behind them.
/// </summary>
public sealed class EmptyUIRect : Graphic
{
}
