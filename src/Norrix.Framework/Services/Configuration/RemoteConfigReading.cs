namespace Norrix.Framework.Services.Configuration;

/// <summary>The safe ways to use remote configuration.</summary>
public static class RemoteConfigReading
{
    extension(IRemoteConfigSystem remote)
    {
        /// <summary>Acts exactly once: now if the first fetch is done, else when it is.</summary>
        public void WhenReady(Action act)
        {
            if (remote.InitialFetchDone) act();
            else remote.OnConfigReady += act;
        }

        /// <summary>A key's record, or null without a value. A damaged value is logged and gives way to the shipped default.</summary>
        public T? Read<T>(string key, Func<T, bool>? isValid = null) where T : class
        {
            var reading = SafeRead.Remote(key, remote.GetValueString(key), isValid);
            return reading.IsDamaged ? Json.Read<T>(RemoteConfigDefaults.Shipped.Defaults.GetValueOrDefault(key)) : reading.Value;
        }
    }
}
