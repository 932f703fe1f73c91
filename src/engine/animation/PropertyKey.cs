namespace Orbwright.Engine;

/// <summary>One property a controller's clips drive, shared by all clips that animate it.</summary>
internal readonly record struct PropertyKey(string Path, ClipChannel Channel, string Property);
