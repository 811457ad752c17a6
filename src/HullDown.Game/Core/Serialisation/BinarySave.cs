using OstmereGames.Serialize;

namespace OstmereGames.IO;

/// <summary>Loads and saves one record in the background. Every callback runs on the owner's thread.</summary>
public class BinarySave<T>(string fileName, bool ifNullCreateNew = false) where T : class, new()
{
    public Action<string>? ErrorException;
    public Action<T?>? OnLoaded;
    public Action? OnSaved;

    private readonly string filePath = Path.Combine(Host.DataPath, fileName);
    private readonly List<IOState> waitingStates = [];
    private IOState currentState;
    private Task? thread;
    private T? threadSaveData;
    private byte[]? threadSaveBytes;
    private T? waitingSaveData;
    private T? loadedData;

    public bool IfNullCreateNew { get; } = ifNullCreateNew;
    public bool IsBusy => currentState != IOState.None;

    private bool threadCompleted => thread is { IsCompleted: true };

    public virtual void Load() => AddWaitingState(IOState.Loading);

    /// <summary>Saves a record, in place of any that is still waiting its turn.</summary>
    public virtual void Save(T? data)
    {
        if (data is null)
            return;

        waitingSaveData = data;
        AddWaitingState(IOState.Saving);
    }

    public virtual bool Delete()
    {
        Log.Info(filePath);
        try
        {
            File.Delete(filePath);
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            ErrorException?.Invoke(failure.Message);
            return false;
        }
    }

    /// <summary>Delivers the outcome of a finished job. The owner calls this once a frame.</summary>
    public void Update()
    {
        if (threadCompleted)
            WorkCompleted();
    }

    protected virtual void AddWaitingState(IOState state)
    {
        // A load that waits ahead of a save would miss that save's data, so it cannot stand in for a later load.
        var covered = state == IOState.Saving ? waitingStates.Contains(state) : waitingStates is [.., IOState.Loading];
        if (!covered)
            waitingStates.Add(state);

        if (!IsBusy)
            StartNextState();
    }

    protected virtual void RemoveState(IOState state) => waitingStates.Remove(state);

    protected virtual void WorkCompleted()
    {
        var failure = thread?.Exception?.InnerException;
        var loaded = loadedData;
        thread = null;
        loadedData = null;
        threadSaveData = null;
        threadSaveBytes = null;
        try
        {
            if (failure is not null)
                ErrorException?.Invoke(failure.Message);

            if (currentState == IOState.Loading)
                OnLoaded?.Invoke(loaded ?? (IfNullCreateNew ? new T() : null));
            else if (failure is null)
                OnSaved?.Invoke();
        }
        finally
        {
            StartNextState();
        }
    }

    protected virtual void StartNextState()
    {
        currentState = waitingStates.FirstOrDefault(IOState.None);
        RemoveState(currentState);
        if (currentState == IOState.Loading)
        {
            thread = Task.Run(LoadThread);
        }
        else if (currentState == IOState.Saving)
        {
            threadSaveData = waitingSaveData;
            waitingSaveData = null;
            thread = StartSaving();
        }
    }

    /// <summary>
    /// Reads the record here, on the owner's thread, since the owner may go on changing it while the file is written.
    /// </summary>
    private Task StartSaving()
    {
        try
        {
            threadSaveBytes = BinaryFormat.Write(threadSaveData!);
        }
        catch (Exception failure)
        {
            // Reported when the job is done, as a failure to write the file is.
            return Task.FromException(failure);
        }

        return Task.Run(SavingThread);
    }

    protected virtual void LoadThread()
    {
        if (File.Exists(filePath))
            loadedData = (T?)BinaryFormat.Read(File.ReadAllBytes(filePath), typeof(T));

        // Reading leaves much garbage, which is better collected now than in the middle of play.
        GC.Collect();
    }

    protected virtual void SavingThread() => AtomicFile.Write(filePath, threadSaveBytes!);
}
