using System.Diagnostics.CodeAnalysis;

// The names that the design gives, which the naming rules would otherwise refuse: the camelCase members of plain
// data, and the static fields that hold a singleton's instance and the shared getters.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type",
    Target = "~T:Tolvane.Framework.Analytics.AnalyticsEventComponent`1.AnalyticsParameter")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Tolvane.Framework.Debug.PresetData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Tolvane.Framework.Debug.PresetDebugAsset")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Tolvane.Framework.Debug.PresetDebugValue")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type",
    Target = "~T:Tolvane.Framework.Debug.PresetVariableData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Tolvane.Framework.Utility.Interval")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Tolvane.Framework.Utility.IntervalInt")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Tolvane.Framework.Utility.Vector2Short")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Tolvane.Framework.Variables.SimpleVector2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~F:Tolvane.Framework.Core.Components.CachedComponentGetters._cachedGetters")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~F:Tolvane.Framework.Core.Systems.AssetSingleton`1._instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~F:Tolvane.Framework.Core.Systems.Singleton`1._instance")]
