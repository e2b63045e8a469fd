using System.Reflection;

namespace Beltworks.Rehearse;

/// <summary>
/// Works a scene as other wiring might, and not only as its own stage does: it calls the components'
/// operations, shows and hides any of its objects, presses and waits, all in a random order.
/// </summary>
public sealed class Tinkerer(Rehearsal game, int seed = 1)
{
    const int Remembered = 16;

    static readonly Assembly Game = typeof(Shell.Boot).Assembly;

    /// <summary>Their operations leave the scene, which would end the tinkering.</summary>
    static readonly Type[] Leaving = [typeof(Shell.LoadMainScene), typeof(Shell.LoadScene), typeof(Shell.QuitApplication)];

    readonly Random random = new(seed);
    readonly Monkey monkey = new(game, seed) { Obedience = 0.2 };
    readonly Queue<string> steps = [];
    SceneObject? root;
    List<SceneObject> objects = [], hideable = [];
    List<(Component Component, MethodInfo Operation)> operations = [];
    string[] words = [], picks = [];

    /// <summary>The last things that it did, oldest first, as a rehearsal script would say them.</summary>
    public IEnumerable<string> LastSteps => steps;

    /// <summary>Does one thing: mostly calls an operation or shows or hides an object, and now and then presses or waits.</summary>
    public void Step()
    {
        Survey();
        switch (random.Next(100))
        {
            case < 45 when operations.Count > 0: CallAny(); break;
            case < 60: Toggle(true); break;
            case < 72: Toggle(false); break;
            case < 88: Press(); break;
            default: Wait(random.Next(10) == 0 ? random.Next(2, 8) : Math.Round(random.NextDouble(), 2)); break;
        }
    }

    static bool IsOfTheScene(Component component) =>
        component.GetType() is { Namespace: { } space } type && type.Assembly == Game && !Leaving.Contains(type)
        && (space == "Beltworks.Shell" || space.StartsWith("Beltworks.Scenes", StringComparison.Ordinal));

    /// <summary>The public operations of its own classes that a button could be bound to.</summary>
    static IEnumerable<(Component, MethodInfo)> OperationsOf(Component component) =>
        component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => method.DeclaringType?.Assembly == Game && !method.IsSpecialName && method.GetParameters().All(IsSimple))
            .Select(method => (component, method));

    static bool IsSimple(ParameterInfo parameter) =>
        parameter.ParameterType == typeof(string) || parameter.ParameterType == typeof(bool) || parameter.ParameterType.IsPrimitive;

    static bool IsWhole(Type type) => type != typeof(float) && type != typeof(double);

    /// <summary>Takes stock of the scene, the first time and whenever it has been built afresh.</summary>
    void Survey()
    {
        if (game.Root == root) return;
        root = game.Root;
        objects = [.. root.Subtree().Skip(1)];

        // Without a camera the manager reports an error in every frame, as it should.
        hideable = objects.FindAll(each => !each.Subtree().Any(part => part.Get<Camera>() is not null));
        operations = [.. objects.SelectMany(each => each.Components).Where(IsOfTheScene).SelectMany(OperationsOf)];

        // The pickers compare their text with fixed names, which the scene's objects bear too, whole or in part.
        var names = objects.Select(each => each.Name).ToHashSet();
        picks = [.. names.Where(name => name.StartsWith("Pick_", StringComparison.Ordinal)).Select(name => name[5..])];
        words = [.. names.SelectMany(name => name.Split('_')).Concat(names).Concat(picks).Append("").Distinct()];
    }

    void Note(string step)
    {
        if (steps.Count == Remembered) steps.Dequeue();
        steps.Enqueue(step);
    }

    void CallAny()
    {
        var (component, operation) = operations[random.Next(operations.Count)];
        object[] arguments = [.. operation.GetParameters().Select(parameter => ArgumentFor(component, parameter))];
        Note($"call {component.Object.Name}/{component.GetType().Name}.{operation.Name} {string.Join(' ', arguments.Select(Quoted))}".TrimEnd());
        game.Call(component, operation, arguments);
    }

    static string Quoted(object argument) => argument is string text ? $"\"{text}\"" : Convert.ToString(argument, System.Globalization.CultureInfo.InvariantCulture)!;

    /// <summary>
    /// Text that the scene might pass, a state that its animators know, and numbers of the sizes that its devices use: a key, a slider's
    /// value, some seconds. An index stays within the component's list, as its buttons keep it.
    /// </summary>
    object ArgumentFor(Component component, ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        if (type == typeof(string) && parameter.Name?.Contains("animation", StringComparison.OrdinalIgnoreCase) == true)
        {
            return Any([.. AnimatorsPlayedBy(component, (MethodInfo)parameter.Member).SelectMany(animator => animator.StateNames)]);
        }

        if (type == typeof(string)) return random.Next(2) == 0 ? Any(picks) : Any(words);
        if (type == typeof(bool)) return random.Next(2) == 0;

        double number = parameter.Name?.EndsWith("ndex", StringComparison.OrdinalIgnoreCase) == true ? random.Next(Math.Max(1, LengthOfList(component)))
            : IsWhole(type) ? random.Next(10)
            : Math.Round(random.NextDouble() * (random.Next(2) == 0 ? 1 : 8), 2);
        return Convert.ChangeType(number, type, System.Globalization.CultureInfo.InvariantCulture);
    }

    string Any(string[] choices) => choices.Length == 0 ? "" : choices[random.Next(choices.Length)];

    /// <summary>The animators whose getters the operation calls, as "Device.Play(animationName)" does, or else all of the component's.</summary>
    static IEnumerable<Animator> AnimatorsPlayedBy(Component component, MethodInfo operation)
    {
        var getters = component.GetType().GetProperties().Where(property => property.PropertyType == typeof(Animator)).ToDictionary(property => property.GetMethod!);
        var code = operation.GetMethodBody()?.GetILAsByteArray() ?? [];
        var called = Enumerable.Range(0, Math.Max(0, code.Length - 4))
            .Where(at => code[at] is 0x28 or 0x6f)
            .Select(at => Resolved(operation.Module, BitConverter.ToInt32(code, at + 1)))
            .OfType<MethodInfo>()
            .Where(getters.ContainsKey)
            .ToList();
        return (called.Count > 0 ? called.Select(getter => getters[getter]) : getters.Values).Select(property => (Animator)property.GetValue(component)!);
    }

    static MethodBase? Resolved(Module module, int token)
    {
        try
        {
            return module.ResolveMethod(token);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static int LengthOfList(Component component) =>
        component.GetType().GetProperties().Where(property => property.GetIndexParameters().Length == 0).Select(property => property.GetValue(component)).OfType<System.Collections.ICollection>().FirstOrDefault()?.Count ?? 0;

    void Toggle(bool show)
    {
        var target = show ? objects[random.Next(objects.Count)] : hideable[random.Next(hideable.Count)];
        Note($"{(show ? "show" : "hide")} {target.Path}");
        if (show) game.Show(target);
        else game.Hide(target);
    }

    void Press()
    {
        var control = monkey.Touch();
        Note(control is null ? "# nothing to tap" : $"tap {control.Path}");
    }

    void Wait(double seconds)
    {
        Note($"wait {seconds}");
        game.Wait(seconds);
    }
}
