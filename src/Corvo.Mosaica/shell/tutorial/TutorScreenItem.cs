namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>The template of one kind of tutor.</summary>
public sealed record TutorScreenItem(TutorialScreenTypes Type, Template<BaseTutor> Template);
