using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Reads something off the tree's object, and succeeds when it is so.</summary>
internal sealed class Check(Func<SceneObject, bool> isSo) : ConditionTask
{
    protected override TaskResult OnTick() => SuccessIf(isSo(Owner));
}
