namespace Orbwright.Game;

/// <summary>A pack of the special offer: gear, resources and tickets.</summary>
[Serializable]
public class SpecialOfferData
{
    public string title = "";
}
