using Autofac;

namespace Corvo.Engine;

/// <summary>Gives its node, and all below it, a child scope of the container that ends with the node.</summary>
public abstract class ScopeInstaller : Component
{
    private ILifetimeScope? scope;

    /// <summary>The services of the scope, once the node has come to life.</summary>
    public Injector Injector => Node.Injector!;

    /// <summary>Makes the scope's bindings. The installer itself has been injected from the enclosing scope.</summary>
    protected abstract void InstallBindings(ContainerBuilder builder);

    protected override void OnDestroy() => scope?.Dispose();

    internal void BeginScope()
    {
        var enclosing = Node.FindInjector() ?? throw new InvalidOperationException($"{Node} has no container above it.");
        enclosing.Inject(this);
        scope = enclosing.Scope.BeginLifetimeScope(InstallBindings);
        Node.Injector = scope.Resolve<Injector>();
    }
}
