// The demo's forms check what is entered and show it back. They send and keep nothing.
import { find, html } from './page.js';

/** Fills a fieldset with choices of [title, detail], the first of them chosen. */
export function offer(name, choices) {
  find(`#${name} .options`).append(
    ...choices.map(([title, detail], index) =>
      html(
        'label',
        {},
        html('input', { type: 'radio', name, value: detail ? `${title}, ${detail}` : title, checked: index === 0 }),
        html('b', {}, title),
        detail ? html('small', {}, detail) : [],
      ),
    ),
  );
}

const form = find('form'),
  receipt = find('#receipt');

// The browser's own complaints would be in a bubble outside the page, and in its language rather than the page's.
form.onsubmit = event => {
  event.preventDefault();
  form.classList.add('checked');
  if (!form.checkValidity()) return form.querySelector('input:invalid').focus();

  find('dl').replaceChildren(
    ...[...form.querySelectorAll('input:checked, .field input')].flatMap(input => [
      html('dt', {}, input.closest('fieldset, .field').firstElementChild.textContent),
      html('dd', {}, html('bdi', {}, input.value)),
    ]),
  );
  [form.hidden, receipt.hidden] = [true, false];
  scrollTo(0, 0);
};

find('#change').onclick = () => ([form.hidden, receipt.hidden] = [false, true]);
