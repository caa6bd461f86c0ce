using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Corvo.Engine;

/// <summary>Brings templates to life with the services of one scope of the container.</summary>
public sealed class Injector(ILifetimeScope scope)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> InjectedMembers = [];

    public ILifetimeScope Scope => scope;

    public T Resolve<T>()
        where T : notnull => scope.Resolve<T>();

    /// <summary>
    /// Makes a copy of the template under the parent, or at the scene's root. The arguments are injected into the
    /// component that the template returns, matched by type and ahead of the container's services.
    /// </summary>
    public T Instantiate<T>(Template<T> template, Node? parent = null, params object[] arguments)
        where T : IElement
    {
        var element = template();
        (element as Component)?.Arguments = arguments;
        element.Node.Injector = this;
        element.Node.SetParent(parent);
        return element;
    }

    public T CreateOnNewNode<T>(string nodeName, params object[] arguments)
        where T : Component, new() => Instantiate(() => Build.On(nodeName, new T()), null, arguments);

    /// <summary>Binds, in each scope, the injector of that scope.</summary>
    internal static void AddTo(ContainerBuilder builder) =>
        builder.Register(context => new Injector(context.Resolve<ILifetimeScope>())).InstancePerLifetimeScope();

    internal void Inject(Component component)
    {
        foreach (var member in InjectedMembers.GetOrAdd(component.GetType(), MembersOf))
        {
            if (member is FieldInfo field)
                field.SetValue(component, Supply(field.FieldType, component));
            else if (member is MethodInfo method)
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, Supply(method, component), null);
        }
    }

    // Fields come before methods and a base class before its heirs, so that a method can rely on both.
    private static MemberInfo[] MembersOf(Type type)
    {
        if (type == typeof(Component) || type.Assembly == typeof(Injector).Assembly)
            return [];

        var own = type.GetFields(OwnMembers).Concat<MemberInfo>(type.GetMethods(OwnMembers));
        return [.. MembersOf(type.BaseType!), .. own.Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false))];
    }

    private object[] Supply(MethodInfo method, Component component) =>
        Array.ConvertAll(method.GetParameters(), parameter => Supply(parameter.ParameterType, component));

    private object Supply(Type type, Component component) => Array.Find(component.Arguments, type.IsInstanceOfType) ?? scope.Resolve(type);
}
