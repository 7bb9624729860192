namespace Zindora.ZoLibs;

/// <summary>A callback kept as a component and a method name, and bound only when it fires.</summary>
public class zoDelegate
{
    private readonly List<Type> parameterTypes = [];

    public Component? target { private get; set; }

    public string? method { private get; set; }

    /// <summary>Records the callback's signature; firing does not consult it.</summary>
    public IReadOnlyList<Type> parameters => parameterTypes;

    public void setDelegate(Component? targetObject, string? methodName) => (target, method) = (targetObject, methodName);

    /// <summary>Null when nothing is bound or the target is gone; a name that fits no method throws.</summary>
    public T? createDelegate<T>() where T : Delegate =>
        target is null || target.IsDestroyed || string.IsNullOrEmpty(method) ? null : (T)Delegate.CreateDelegate(typeof(T), target, method);

    public void createMethodParamType()
    {
        clearMethodParamType();
        addMethodParamType();
    }

    public void clearMethodParamType() => parameterTypes.Clear();

    public void addMethodParamType(Type type) => parameterTypes.Add(type);

    public void updateDelegateParameter<T>() where T : Delegate
    {
        clearMethodParamType();
        parameterTypes.AddRange(typeof(T).GetMethod(nameof(Action.Invoke))!.GetParameters().Select(parameter => parameter.ParameterType));
    }

    /// <summary>Lets a subclass add the parameters that its callback always has.</summary>
    protected virtual void addMethodParamType()
    {
    }
}
