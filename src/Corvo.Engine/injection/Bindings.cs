using Autofac;
using Autofac.Builder;

namespace Corvo.Engine;

/// <summary>The kinds of binding that installers make.</summary>
public static class Bindings
{
    /// <summary>One shared instance, under its own type and its interfaces. Signals are declared this way too.</summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> Single<T>(this ContainerBuilder builder)
        where T : notnull => builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance();

    /// <summary>A given object, under its own type and its interfaces. It is disposed with the scope.</summary>
    public static void Instance<T>(this ContainerBuilder builder, T instance)
        where T : class => builder.RegisterInstance(instance).As<T>().AsSelf().AsImplementedInterfaces();

    /// <summary>One shared component, made on a node of its own when it is first needed.</summary>
    public static void SingleOnNewNode<T>(this ContainerBuilder builder, string nodeName)
        where T : Component, new() =>
        builder.Register(context => context.Resolve<Injector>().CreateOnNewNode<T>(nodeName))
            .AsSelf()
            .AsImplementedInterfaces()
            .SingleInstance()
            .OnRelease(component => component.Node.DestroyNow());

    /// <summary>A factory delegate or a pool, which makes its objects with the injector of this scope.</summary>
    public static void Factory<T>(this ContainerBuilder builder, Func<Injector, T> create)
        where T : notnull => builder.Register(context => create(context.Resolve<Injector>())).SingleInstance();

    /// <summary>Hands a value to the constructor of this one consumer.</summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> Given<T, TValue>(
        this IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> binding, TValue value) =>
        binding.WithParameter(TypedParameter.From(value));
}
