using Tolvane.Framework.Debug;
using Tolvane.Framework.Utility;

namespace Tolvane.Framework.PoolingSystem;

/// <summary>A stack of reusable elements that grows on demand; configure it, then call Initialize.</summary>
public abstract class GenericPool<T>
{
    protected Stack<T> _stack = null!;

    private int _amount = 1;
    private int _extendAmount = 1;
    private Func<T>? _instantiateElementFunc;
    private bool _resetElementsWhenInstantiated;
    private Action<T>? _initializeElementAction;

    /// <summary>Sets how many elements <see cref="Initialize"/> makes.</summary>
    public GenericPool<T> SetAmount(int amount)
    {
        _amount = PoolAmounts.CheckAmount(amount);
        return this;
    }

    /// <summary>Sets how many elements are made when the pool runs dry.</summary>
    public GenericPool<T> SetExtendAmount(int extendAmount)
    {
        _extendAmount = PoolAmounts.CheckExtendAmount(extendAmount);
        return this;
    }

    public GenericPool<T> SetInstantiateElementFunc(Func<T> instantiateElementFunc)
    {
        ArgumentNullException.ThrowIfNull(instantiateElementFunc);
        _instantiateElementFunc = instantiateElementFunc;
        return this;
    }

    /// <summary>Sets what is done once to each new element.</summary>
    public GenericPool<T> SetInitializeElementAction(Action<T> initializeElementAction)
    {
        ArgumentNullException.ThrowIfNull(initializeElementAction);
        _initializeElementAction = initializeElementAction;
        return this;
    }

    public GenericPool<T> SetResetElementsWhenInstantiated(bool value)
    {
        _resetElementsWhenInstantiated = value;
        return this;
    }

    public GenericPool<T> Initialize()
    {
        _stack = new Stack<T>(_amount);
        Extend(_amount);
        return this;
    }

    public void Extend(int amount)
    {
        if (_instantiateElementFunc is null)
        {
            throw new InvalidOperationException("Instantiate element function is not set.");
        }

        for (var i = 0; i < amount; i++)
        {
            var element = _instantiateElementFunc();
            _initializeElementAction.Fire(element);
            if (_resetElementsWhenInstantiated)
            {
                ResetElement(element);
            }

            Release(element);
        }
    }

    /// <summary>Hands out the element that was stored last.</summary>
    public virtual T Get()
    {
        if (_stack.Count == 0)
        {
            Extend(_extendAmount);
        }

        return _stack.Pop();
    }

    public virtual void Release(T element)
    {
        if (_stack.Contains(element))
        {
            Logger.LogException(new Exception(
                $"An object was tried to be released into the pool multiple times; PoolType: {GetType().Name}"));
            return;
        }

        ResetElement(element);
        _stack.Push(element);
    }

    /// <summary>Called for every element that goes into the stack.</summary>
    protected virtual void ResetElement(T element)
    {
    }
}
