namespace Holdline.Sdk;

// The three facades. Each chooses its backend by deriving from it.

/// <summary>Adverts, purchases, analytics, login, cloud save, leaderboards and feedback.</summary>
public abstract class CorvailMobile : CorvailMobileAndroid;

/// <summary>The maker's web services.</summary>
public abstract class CorvailMobileServices : CorvailMobileServicesAndroid;

/// <summary>The network type and the restart.</summary>
public abstract class CorvailMobileUtils : CorvailMobileUtilsAndroid;
