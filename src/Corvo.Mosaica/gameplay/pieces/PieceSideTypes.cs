namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>The shape of a side: straight, a slot or a tab.</summary>
public enum PieceSideTypes
{
    None,
    Female,
    Male,
}
