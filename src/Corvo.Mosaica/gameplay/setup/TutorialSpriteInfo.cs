namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>Sprites for the tutorial and their positions.</summary>
public sealed record TutorialSpriteInfo(Sprite[] TutorialSprites, Vector2[] TutorialSpritesPositions);
