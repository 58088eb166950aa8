using System.Diagnostics.CodeAnalysis;

// The names that the design gives, which the naming rules would otherwise refuse: the camelCase members of plain
// data and of what the bots' tree sets, and static fields that begin with an underscore.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~P:Tolvane.Game.Gameplay.Players.Bots.Actions.AttackResource.availableMapResource")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type",
    Target = "~T:Tolvane.Game.Gameplay.Players.Bots.Bases.BotBuildingPlacerConfig")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type",
    Target = "~T:Tolvane.Game.Gameplay.Players.Bots.Perception.BotEnemyController.PositionRecord")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~F:Tolvane.Game.Gameplay.AssetsLoader.GenericResourcesLoader`1._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~F:Tolvane.Game.Gameplay.Players.Bots.Bases.BotBaseMatrixShapeGenerator._neighboursDirections")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~F:Tolvane.Game.Gameplay.Players.Bots.Bases.BotBaseShapeGenerator._directions")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~F:Tolvane.Game.Gameplay.Players.Bots.Perception.BotPlayersAwarenessController._isEnemyNullPredicate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~F:Tolvane.Game.Gameplay.Players.PlayerItemHolder._weaponsPoolParent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~F:Tolvane.Game.Gameplay.Players.PlayerItemHolder._fistsPool")]
