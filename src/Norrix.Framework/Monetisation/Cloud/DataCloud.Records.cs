namespace Norrix.Framework.Monetisation.Cloud;

public sealed partial class DataCloud
{
    /// <summary>One revision of one record.</summary>
    public sealed class DataInfo
    {
        public string Id = "";
        public string Data = "";
        public int Revision;
    }

    /// <summary>What the device knows of the cloud, and what it still has to send there.</summary>
    public sealed class CachedData
    {
        public List<DataInfo> CloudContent = [];
        public List<DataInfo> SendToCloudQueue = [];

        internal bool IsSound => CloudContent.IsWhole() && SendToCloudQueue.IsWhole(record => record.Id is not null);

        internal DataInfo? CloudCopy(string id) => CloudContent.Find(record => record.Id == id);

        /// <summary>On equal revisions the cloud's copy wins, and then the one that was queued first.</summary>
        internal DataInfo? Latest(string id) =>
            CloudContent.Concat(SendToCloudQueue).Where(record => record.Id == id).MaxBy(record => record.Revision);

        /// <summary>The queued revision to send, unless the cloud's copy is at least as new.</summary>
        internal DataInfo? DueForSending(string id) =>
            CloudCopy(id) is { } remote ? SendToCloudQueue.FindLast(record => record.Id == id && record.Revision > remote.Revision) : Latest(id);

        internal void SetValuesInCache(DataInfo record)
        {
            if (CloudCopy(record.Id) is { } known) (known.Data, known.Revision) = (record.Data, record.Revision);
            else CloudContent.Add(record);
        }

        /// <returns>Whether any queued revision had been overtaken by a newer one.</returns>
        internal bool ClearDataQueue()
        {
            var newest = SendToCloudQueue.GroupBy(record => record.Id)
                .ToDictionary(group => group.Key, group => group.Max(record => record.Revision));
            return SendToCloudQueue.RemoveAll(record => record.Revision < newest[record.Id]) > 0;
        }
    }
}
