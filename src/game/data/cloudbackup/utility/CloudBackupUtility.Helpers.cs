namespace Solitaire.Game;

partial class CloudBackupUtility
{
    /// <summary>Finds the classes that the scene and the store's own registry name. Never given a name from a backup document.</summary>
    public static class Assembly
    {
        public const string kDefaultSettingHelper = "CloudBackup.Runtime.PlayerPrefsSettingHelper";
        public const string kDefaultUIHelper = "CloudBackup.Runtime.DefaultUIHelper";

        private static readonly Dictionary<string, Type> m_known = new()
        {
            [kDefaultSettingHelper] = typeof(PlayerPrefsSettingHelper),
            [kDefaultUIHelper] = typeof(DefaultUIHelper),
        };

        public static Type? GetType(string? typeName)
        {
            if (string.IsNullOrEmpty(typeName)) throw new ArgumentException("Type name is invalid.");
            if (m_known.TryGetValue(typeName, out var known)) return known;

            var found = AppDomain.CurrentDomain.GetAssemblies().Prepend(typeof(Assembly).Assembly)
                .Select(module => module.GetType(typeName))
                .FirstOrDefault(type => type != null);
            if (found != null) m_known.Add(typeName, found);
            return found;
        }
    }

    /// <summary>Makes the replaceable parts of the cloud backup.</summary>
    public static class Helper
    {
        /// <summary>A helper of the named class or, without a name, the preset one. Null, with a warning, when there is neither.</summary>
        public static T? CreateHelper<T>(string? helperTypeName, T? customHelper, int index = 0) where T : Behaviour
        {
            if (string.IsNullOrEmpty(helperTypeName))
            {
                if (customHelper == null) return Refuse($"You must set custom helper with '{typeof(T).FullName}' type first.");
                var isTemplate = index > 0 || !customHelper.Node.ActiveInHierarchy;
                return isTemplate ? Create(customHelper.GetType()) : customHelper;
            }

            if (Assembly.GetType(helperTypeName) is not { } type) return Refuse($"Can not find helper type '{helperTypeName}'.");
            return type.IsAssignableTo(typeof(T))
                ? Create(type)
                : Refuse($"Type '{typeof(T).FullName}' is not assignable from '{type.FullName}'.");

            static T? Create(Type type) => (T?)Activator.CreateInstance(type);

            static T? Refuse(string reason)
            {
                CloudBackupLog.Warning(reason);
                return null;
            }
        }

        internal static void Adopt(Behaviour helper, string name, Node owner)
        {
            helper.Node.Name = name;
            helper.Node.SetParent(owner);
        }
    }
}
