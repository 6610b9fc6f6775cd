// Resolves, with the time in milliseconds since 1970, once the page has been drawn whole: its fonts and pictures in, its
// scripts done building it, and that drawn. A page that never settles is shown as it stands after a few seconds.
(async () => {
  const quiet = milliseconds =>
    new Promise(done => {
      let timer;
      const watcher = new MutationObserver(() => {
        clearTimeout(timer);
        timer = setTimeout(finish, milliseconds);
      });
      const finish = () => {
        watcher.disconnect();
        done();
      };
      watcher.observe(document, { subtree: true, childList: true, attributes: true, characterData: true });
      timer = setTimeout(finish, milliseconds);
    });
  const drawn = () => new Promise(done => requestAnimationFrame(() => requestAnimationFrame(done)));
  const pending = globalThis[Symbol.for('showroom.pending')] ?? { count: 0 };
  const settled = async () => {
    await document.fonts.ready;
    do await quiet(120);
    while (pending.count > 0);
    await Promise.all([...document.images].map(image => image.decode().catch(() => {})));
    await document.fonts.ready;
    await drawn();
  };
  await Promise.race([settled(), new Promise(done => setTimeout(done, 4000))]);
  return performance.timeOrigin + performance.now();
})()
