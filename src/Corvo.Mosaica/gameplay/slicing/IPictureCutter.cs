namespace Corvo.Mosaica.Managers.Puzzles.Impl;

/// <summary>Crops pictures about their centre to an aspect, which is width over height.</summary>
public interface IPictureCutter
{
    /// <summary>Rounds the picture's corners in place.</summary>
    void CutCorners(Texture picture);

    Texture CutThePicture(Texture picture, float aspect);

    TextureSprite CutThePicture(TextureSprite picture, float aspect);
}
