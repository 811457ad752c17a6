// Declares the namespaces that the global usings name until each has its first type.
namespace HullDown.Combat { public interface ICombatNamespace; }
namespace HullDown.Core { public interface ICoreNamespace; }
namespace HullDown.Garage { public interface IGarageNamespace; }
namespace HullDown.Live { public interface ILiveNamespace; }
namespace HullDown.Missions { public interface IMissionsNamespace; }
namespace HullDown.Presentation { public interface IPresentationNamespace; }
