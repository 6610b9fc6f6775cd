// Runs before every document's own scripts, and fits it to a browser that has one tab and draws nothing but the page.
(() => {
  const follow = globalThis.showroomFollow;
  const unusedKey = globalThis.showroomUnusedKey;
  const isWeb = url => /^https?:/.test(url);

  // Links of other kinds make no request that could be refused later: some would start another program.
  globalThis.navigation?.addEventListener('navigate', event => {
    const { url, sameDocument } = event.destination;
    const isOwnFrame = self !== top && /^(about|blob|data):/.test(url);
    if (isWeb(url) || sameDocument || isOwnFrame) return;
    event.preventDefault();
    follow(url);
  });

  // What would open a window is shown in place of this page.
  globalThis.open = url => {
    if (url) follow(new URL(url, document.baseURI).href);
    return null;
  };
  addEventListener('click', event => {
    const link = event.composedPath().find(node => node.matches?.('a[href], area[href]'));
    if (!link?.protocol || link.protocol === 'javascript:' || event.defaultPrevented) return;
    if (isWeb(link.href) && link.target !== '_blank') return;
    event.preventDefault();
    follow(link.href);
  });
  addEventListener('submit', ({ target: form }) => {
    if (form.target === '_blank') form.target = '_self';
  });

  // Counts what scripts are waiting for: a page that is still fetching or decoding its data is not drawn whole yet. A
  // request is answered once its headers are in, so reading its body counts too, as does cutting a picture out of it.
  const pending = { count: 0 };
  Object.defineProperty(globalThis, Symbol.for('showroom.pending'), { value: pending });
  const counted = (owner, name) => {
    const original = owner?.[name];
    if (typeof original !== 'function') return;
    owner[name] = function (...input) {
      pending.count++;
      try {
        return Promise.resolve(original.apply(this ?? globalThis, input)).finally(() => pending.count--);
      } catch (failure) {
        pending.count--;
        throw failure;
      }
    };
  };
  counted(globalThis, 'fetch');
  counted(globalThis, 'createImageBitmap');
  for (const read of ['arrayBuffer', 'blob', 'bytes', 'formData', 'json', 'text']) counted(globalThis.Response?.prototype, read);

  // Escape closes what the page has open over itself, a dialog or a pop-over, or what one of its scripts takes it for.
  // With nothing of the kind, it is handed back, and closes what the app has open: the frame of this page, for one.
  addEventListener(
    'keydown',
    event => {
      if (event.key !== 'Escape' || !event.isTrusted) return;
      const open = 'dialog:modal, [popover]:popover-open:not([popover=manual])';
      const closes = document.querySelector(open) ?? document.fullscreenElement;
      setTimeout(() => closes || event.defaultPrevented || unusedKey('Escape'));
    },
    true,
  );

  // The frame around the page has its own back and close buttons, which a page may leave to it.
  addEventListener('DOMContentLoaded', () => (document.documentElement.dataset.framed = ''), { once: true });

  // A drop-down list is otherwise a window of its own.
  const lists = new CSSStyleSheet();
  lists.replaceSync('select, ::picker(select) { appearance: base-select !important }');
  document.adoptedStyleSheets.push(lists);
})();
