namespace Orbwright.Content;

/// <summary>The things that fly from a node or a stash to the player and stand for a resource.</summary>
public enum ItemKind
{
    Log,
    Plank,
    Stone,
    Ticket,
    Mushroom,
    Amethyst,
    Steel,
    Ruby,
    Key,
}
