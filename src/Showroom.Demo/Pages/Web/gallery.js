/*
 * Shows the albums as tabs and enlarges a picture in a dialog. The open album's pictures and the
 * enlarged one's index are shared by the tabs, buttons and keys.
 */
import { choose, estate, find, html, local, pick } from './page.js';

const everything = { title: { English: 'All', Hebrew: 'הכול' }, pictures: estate.albums.flatMap(album => album.pictures) };
const albums = [everything, ...estate.albums];
const tabs = albums.map((album, index) => html('button', { onclick: () => openAlbum(index) }, local(album.title)));
const dialog = find('dialog');
let pictures, enlarged;

function openAlbum(index) {
  pictures = albums[index].pictures;
  choose(tabs, index);
  find('#pictures').replaceChildren(
    ...pictures.map((picture, place) =>
      html(
        'button',
        { onclick: () => enlarge(place) },
        html('img', { src: picture.link, alt: '' }),
        html('h3', {}, local(picture.title)),
      ),
    ),
  );
}

/**
 * Opens the dialog or, if it is open already, only changes the picture. Adding the length wraps
 * both ways: of 5 pictures, -1 becomes 4 and 5 becomes 0.
 */
function enlarge(place) {
  enlarged = (place + pictures.length) % pictures.length;
  find('dialog img').src = pictures[enlarged].link;
  find('dialog h2').textContent = local(pictures[enlarged].title);
  find('dialog p').textContent = `${enlarged + 1} ${pick('of', 'מתוך')} ${pictures.length}`;
  if (dialog.open) return;
  dialog.showModal();
  // Going back closes the picture, so a frame around the page that has a back button of its own needs no second close.
  history.pushState({ enlarged: true }, '');
}

addEventListener('popstate', () => dialog.open && dialog.close());
// Closed by a button, the dialog still has its history entry, which is removed here. Closed by
// going back, the entry is already gone, so there is no second step back.
dialog.onclose = () => history.state?.enlarged && history.back();

find('#previous').onclick = () => enlarge(enlarged - 1);
find('#next').onclick = () => enlarge(enlarged + 1);
find('#close').onclick = () => dialog.close();
// Hebrew reverses the arrows, so left leads onwards there.
dialog.onkeydown = ({ key }) => enlarge(enlarged + pick(1, -1) * ({ ArrowLeft: -1, ArrowRight: 1 }[key] ?? 0));
find('#albums').append(...tabs);
openAlbum(0);
