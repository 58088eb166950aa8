namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A component whose item carries data of its own in every slot that holds it.</summary>
public interface IItemComponentWithData
{
    ItemDataEntry GetDefaultData();
}
