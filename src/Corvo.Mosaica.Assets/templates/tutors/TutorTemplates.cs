using Corvo.Mosaica.Core.Tutorial;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The tutors, and the scenarios that they make up.</summary>
public static class TutorTemplates
{
    public static TutorSettings Create() => new();
}
