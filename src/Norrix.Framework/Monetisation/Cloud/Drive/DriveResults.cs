namespace Norrix.Framework.Monetisation.Cloud.Drive;

/// <summary>The part that every answer of the Drive plug-in has. Fields are named as the plug-in's JSON names them.</summary>
public class DriveResult
{
    public DriveError? error;

    public bool IsSucceeded => error is null;

    /// <summary>Whether the answer holds what its handlers will walk through. JSON can put a null anywhere.</summary>
    internal virtual bool IsSound => true;
}

/// <summary>Why a Drive request failed.</summary>
public sealed class DriveError
{
    public int code;
    public string message = "";

    public string FullMessage => $"{code}: {message}";
}

/// <summary>The files of the app's folder.</summary>
public sealed class DriveFileListResult : DriveResult
{
    public FileData[] files = [];

    public FileData[] Files => files;

    internal override bool IsSound => files is not null && Array.TrueForAll(files, file => file is { title: not null, driveId: not null });

    /// <summary>One entry of the list.</summary>
    public sealed class FileData
    {
        public string title = "";
        public string name = "";
        public string driveId = "";
        public string resourceId = "";
        public long modifiedTime;

        public string Title => title;
        public string Name => name;
        public string DriveId => driveId;
        public string ResourceId => resourceId;
        public DateTime ModifiedDate => GoogleDriveAPI.DateTimeFromMilliseconds(modifiedTime);
    }
}

/// <summary>What is known of a file, short of its content.</summary>
public class DriveFileInfoResult : DriveResult
{
    public bool fileExists;
    public string fileTitle = "";
    public string fileDriveId = "";
    public long modifiedTime;

    public bool FileExists => fileExists;
    public string FileTitle => fileTitle;
    public string FileDriveId => fileDriveId;
    public DateTime ModifiedDate => GoogleDriveAPI.DateTimeFromMilliseconds(modifiedTime);
}

/// <summary>A file with its text.</summary>
public sealed class DriveFileResult : DriveFileInfoResult
{
    public string fileContent = "";

    public string FileContent => fileContent;
}

/// <summary>Where a saved file went.</summary>
public sealed class Zq_DriveFileSaveResult : DriveResult
{
    public bool fileHasBeenCreated;
    public string fileDriveId = "";

    public bool FileHasBeenCreated => fileHasBeenCreated;
    public string FileDriveId => fileDriveId;
}

/// <summary>A change to a watched file or, when it is no change event, the answer to the request to watch it.</summary>
public sealed class DriveChangeContentEvent : DriveResult
{
    public bool isOnChangeEvent;
    public bool hasBeenDeleted;
    public bool hasContentChanged;
    public bool hasMetadataChanged;
    public string driveId = "";
    public string resourceId = "";
    public string title = "";
    public long modifiedTime;

    public bool IsOnChangeEvent => isOnChangeEvent;
    public bool HasBeenDeleted => hasBeenDeleted;
    public bool HasContentChanged => hasContentChanged;
    public bool HasMetadataChanged => hasMetadataChanged;
    public string DriveId => driveId;
    public string ResourceId => resourceId;
    public string Title => title;
    public DateTime ModifiedDate => GoogleDriveAPI.DateTimeFromMilliseconds(modifiedTime);
}
