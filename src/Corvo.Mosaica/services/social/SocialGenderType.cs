namespace Corvo.Mosaica.Core.Social.Data;

/// <summary>A profile's gender, spelled as the network spells it.</summary>
public enum SocialGenderType
{
    male,
    female,
}
