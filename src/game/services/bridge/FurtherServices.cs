namespace LastSeen.Game;

// The platform's further services and its device utilities come in the same four kinds as the main client: what all
// share, the device's own, the one that the game is built for, and a substitute. The game needs no operation of either.

public abstract class HalcyraMobileServicesBase;

public abstract class HalcyraMobileServicesAndroid : HalcyraMobileServicesBase;

public abstract class HalcyraMobileServices : HalcyraMobileServicesAndroid;

public abstract class HalcyraMobileServicesEditor : HalcyraMobileServicesBase;

public abstract class HalcyraMobileUtilsBase;

public abstract class HalcyraMobileUtilsAndroid : HalcyraMobileUtilsBase;

public abstract class HalcyraMobileUtils : HalcyraMobileUtilsAndroid;

public abstract class HalcyraMobileUtilsEditor : HalcyraMobileUtilsBase;
