namespace Kestrin.Data { public enum DataNamespace; }

namespace Kestrin.Shell { public enum ShellNamespace; }

namespace Kestrin.Battle { public enum BattleNamespace; }

namespace Kestrin.Home { public enum HomeNamespace; }
