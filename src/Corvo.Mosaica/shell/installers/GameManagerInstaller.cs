using Autofac;
using Corvo.Mosaica.Core.Managers;

namespace Corvo.Mosaica.Installers;

/// <summary>Holds the scene's game manager. It binds nothing, since <see cref="ProjectInstaller"/> binds the manager.</summary>
public sealed class GameManagerInstaller : Module
{
    public required GameManager gameManager;
}
