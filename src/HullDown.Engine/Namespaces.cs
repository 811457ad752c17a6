// Declares the namespaces that the global usings name until each has its first type.
namespace HullDown.Engine.Audio { public interface IAudioNamespace; }
namespace HullDown.Engine.BehaviourTrees { public interface IBehaviourTreesNamespace; }
namespace HullDown.Engine.Localisation { public interface ILocalisationNamespace; }
namespace HullDown.Engine.Navigation { public interface INavigationNamespace; }
namespace HullDown.Engine.Physics { public interface IPhysicsNamespace; }
namespace HullDown.Engine.Platform { public interface IPlatformNamespace; }
namespace HullDown.Engine.Pooling { public interface IPoolingNamespace; }
namespace HullDown.Engine.Rendering { public interface IRenderingNamespace; }
namespace HullDown.Engine.Storage { public interface IStorageNamespace; }
namespace HullDown.Engine.Tweening { public interface ITweeningNamespace; }
namespace HullDown.Engine.UI { public interface IUINamespace; }
namespace HullDown.Engine.Vehicles { public interface IVehiclesNamespace; }
