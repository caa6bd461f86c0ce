namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>The kinds of face that a world can have.</summary>
internal enum Crust { Banded, Cratered, Living, Cracked }
