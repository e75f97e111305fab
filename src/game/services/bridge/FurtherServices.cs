namespace LastSeen.Game;

/// <summary>What the clients of the platform's further services share. The game uses none of them.</summary>
public abstract class HalcyraMobileServicesBase;

/// <summary>The device's own client.</summary>
public abstract class HalcyraMobileServicesAndroid : HalcyraMobileServicesBase;

/// <summary>The client for the platform that the game is built for.</summary>
public abstract class HalcyraMobileServices : HalcyraMobileServicesAndroid;

/// <summary>A substitute that needs no platform.</summary>
public abstract class HalcyraMobileServicesEditor : HalcyraMobileServicesBase;

/// <summary>What the clients of the platform's device utilities share. The game uses none of them.</summary>
public abstract class HalcyraMobileUtilsBase;

/// <summary>The device's own client.</summary>
public abstract class HalcyraMobileUtilsAndroid : HalcyraMobileUtilsBase;

/// <summary>The client for the platform that the game is built for.</summary>
public abstract class HalcyraMobileUtils : HalcyraMobileUtilsAndroid;

/// <summary>A substitute that needs no platform.</summary>
public abstract class HalcyraMobileUtilsEditor : HalcyraMobileUtilsBase;
