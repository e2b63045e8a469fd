using System.Reflection;

namespace Beltworks.Rehearse;

// Operations by name. Only this tool looks them up; the game binds them as delegates.
public sealed partial class Rehearsal
{
    const BindingFlags AnyOperation = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls "Component.Operation". Of several such components the first active one answers; "Object/Component.Operation" chooses.</summary>
    public Rehearsal Call(string operation, params object[] arguments)
    {
        var (slash, dot) = (operation.LastIndexOf('/'), operation.LastIndexOf('.'));
        if (dot <= slash) throw new RehearsalException($"{operation} is not of the form Component.Operation.");
        var (typeName, methodName) = (operation[(slash + 1)..dot], operation[(dot + 1)..]);

        var component = (slash < 0 ? Objects : FindAll(operation[..slash]).SelectMany(each => each.Subtree()))
            .SelectMany(each => each.Components)
            .Where(each => each.GetType().Name == typeName)
            .OrderByDescending(each => each.Object.IsActive)
            .FirstOrDefault() ?? throw new RehearsalException($"There is no component {typeName}.");
        var method = MethodsOf(component.GetType()).FirstOrDefault(each => each.Name == methodName && each.GetParameters().Length == arguments.Length)
            ?? throw new RehearsalException($"{typeName} has no operation {methodName} that takes {arguments.Length} argument(s).");
        return Call(component, method, [.. method.GetParameters().Zip(arguments, Converted)]);
    }

    /// <summary>Calls an operation of a component, as a button bound to it would. A sequence that it returns starts.</summary>
    public Rehearsal Call(Component component, MethodInfo method, object[] arguments) => Change(() => World.Guard(() =>
    {
        if (method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null) is IEnumerable<Wait> steps) component.Run(steps);
    }));

    static IEnumerable<MethodInfo> MethodsOf(Type? type) =>
        type is null ? [] : type.GetMethods(AnyOperation | BindingFlags.DeclaredOnly).Concat(MethodsOf(type.BaseType));

    static object Converted(ParameterInfo parameter, object argument)
    {
        try
        {
            return Convert.ChangeType(argument, parameter.ParameterType);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            throw new RehearsalException($"{argument} does not fit the parameter {parameter.Name}.");
        }
    }
}
