// Looks around in a picture that holds the six faces of a cube. Headings are degrees clockwise from north.
import { clamp, find, pick } from './page.js';
import { followGestures, thinOut } from './gestures.js';

const radians = Math.PI / 180,
  highestPitch = 60;

/** As in PanoramaStudio. */
const faceMargin = 8;

/**
 * The keys are names of WebGL constants, looked up as gl[kind]. No vertex buffer is needed:
 * vertices 0, 1 and 2 land on (-1, -1), (3, -1) and (-1, 3), one triangle that covers the whole
 * view.
 */
const shaders = {
  VERTEX_SHADER: `#version 300 es
    uniform mat3 view;
    out vec3 gaze;
    void main() {
      gl_Position = vec4(gl_VertexID == 1 ? 3. : -1., gl_VertexID == 2 ? 3. : -1., 0, 1);
      gaze = view * vec3(gl_Position.xy, 1);
    }`,
  FRAGMENT_SHADER: `#version 300 es
    precision highp float;
    uniform samplerCube faces;
    in vec3 gaze;
    out vec4 colour;
    void main() { colour = texture(faces, gaze); }`,
};

export class Panorama {
  #stage = find('#view');
  #canvas = find('#view canvas');
  #gl = this.#canvas.getContext('webgl2', { alpha: false, antialias: false, depth: false });
  #program = this.#gl?.createProgram();
  #heading = 0;
  #pitch = 0;
  #zoom = 1;
  #pins = [];
  /**
   * The link asked for last, by which show() tells that a slower, earlier request has been
   * overtaken.
   */
  #wanted;
  #frame;

  /** Told the heading whenever the view is drawn. */
  onturn = () => {};

  constructor({ lowestPitch }) {
    const gl = this.#gl;
    // Without WebGL 2 nothing is set up, and show() ends in its message when it reaches for the
    // context.
    if (!gl) return;
    for (const [kind, source] of Object.entries(shaders)) {
      const shader = gl.createShader(gl[kind]);
      gl.shaderSource(shader, source);
      gl.compileShader(shader);
      gl.attachShader(this.#program, shader);
    }
    gl.linkProgram(this.#program);
    gl.useProgram(this.#program);
    gl.bindTexture(gl.TEXTURE_CUBE_MAP, gl.createTexture());
    // The default filter needs mipmaps, which are not made here; without this line the faces would
    // sample as black.
    gl.texParameteri(gl.TEXTURE_CUBE_MAP, gl.TEXTURE_MIN_FILTER, gl.LINEAR);

    new ResizeObserver(() => this.#redraw()).observe(this.#stage);
    followGestures(this.#stage, {
      move: (dx, dy) => {
        find('#hint').classList.add('done');
        // One pixel at the middle of the view, in degrees. With a longer side of 1000 pixels the
        // focal length is 460, so dragging 100 pixels to the right turns the heading back by about
        // 12.5 degrees.
        const degrees = 1 / this.#focalLength / radians;
        this.look(this.#heading - dx * degrees, clamp(this.#pitch + dy * degrees, lowestPitch, highestPitch));
      },
      zoom: factor => {
        this.#zoom = clamp(this.#zoom * factor, 0.8, 2);
        this.#redraw();
      },
    });
  }

  /**
   * Takes the pitch as given; only dragging keeps it within limits.
   */
  look(heading, pitch) {
    [this.#heading, this.#pitch] = [heading, pitch];
    this.#redraw();
  }

  /** Pins are { element, towards: [east, up, north] }. Resolves to whether this picture is now the one on show. */
  async show(link, pins) {
    const gl = this.#gl;
    this.#wanted = link;
    try {
      const strip = await createImageBitmap(await (await fetch(link)).blob());
      const size = strip.height - 2 * faceMargin;
      // The faces lie side by side, each with a margin all round. In a strip 528 high a face is
      // 512 across, and face 2 starts at 2 * 528 + 8 = 1064.
      const cut = index => createImageBitmap(strip, index * strip.height + faceMargin, faceMargin, size, size);
      const faces = await Promise.all([0, 1, 2, 3, 4, 5].map(cut));
      // Checked after the last wait, so an overtaken picture replaces neither the texture nor the
      // pins.
      if (this.#wanted !== link) return false;
      faces.forEach((face, i) => gl.texImage2D(gl.TEXTURE_CUBE_MAP_POSITIVE_X + i, 0, gl.RGBA, gl.RGBA, gl.UNSIGNED_BYTE, face));
      [strip, ...faces].forEach(picture => picture.close());
    } catch {
      find('#hint').classList.remove('done');
      document.body.classList.add('settled');
      find('#hint').textContent = pick('This view cannot be shown.', 'לא ניתן להציג את המבט הזה.');
      return false;
    }
    // The pins change only once the faces are uploaded, so they are not laid over the previous
    // picture.
    this.#pins = pins;
    find('#pins').replaceChildren(...pins.map(pin => pin.element));
    this.#stage.classList.add('ready');
    document.body.classList.add('settled');
    this.#redraw();
    return true;
  }

  /** In pixels: about 95 degrees across the longer side. */
  get #focalLength() {
    return Math.max(this.#stage.clientWidth, this.#stage.clientHeight) * 0.46 * this.#zoom;
  }

  /**
   * Several changes within one frame end in a single drawing.
   */
  #redraw() {
    cancelAnimationFrame(this.#frame);
    this.#frame = requestAnimationFrame(() => this.#draw());
  }

  #draw() {
    const gl = this.#gl,
      canvas = this.#canvas,
      focal = this.#focalLength;
    const { clientWidth: width, clientHeight: height } = this.#stage;
    const [across, down] = [width, height].map(side => Math.round(side * devicePixelRatio));
    // Setting a canvas's size clears it and reallocates its buffer, so it is done only when the
    // size differs.
    if (canvas.width !== across || canvas.height !== down) Object.assign(canvas, { width: across, height: down });

    // The axes are east, up and north. At heading 90 and pitch 0, ahead is [1, 0, 0] and right is
    // [0, 0, -1], which is south.
    const [yaw, pitch] = [this.#heading * radians, this.#pitch * radians];
    const right = [Math.cos(yaw), 0, -Math.sin(yaw)];
    const up = [-Math.sin(yaw) * Math.sin(pitch), Math.cos(pitch), -Math.cos(yaw) * Math.sin(pitch)];
    const ahead = [Math.sin(yaw) * Math.cos(pitch), Math.sin(pitch), Math.cos(yaw) * Math.cos(pitch)];
    // Three columns, as WebGL expects them. Right and up are scaled so that the canvas edges, at
    // -1 and 1, match the focal length the pins are placed with.
    const view = [...right.map(it => (it * width) / 2 / focal), ...up.map(it => (it * height) / 2 / focal), ...ahead];
    gl.viewport(0, 0, across, down);
    gl.uniformMatrix3fv(gl.getUniformLocation(this.#program, 'view'), false, view);
    gl.drawArrays(gl.TRIANGLES, 0, 3);

    for (const { element, towards } of this.#pins) {
      const [x, y, depth] = [right, up, ahead].map(axis => axis.reduce((sum, it, i) => sum + it * towards[i], 0));
      // Behind the viewer the division would mirror a pin into view, and close to sideways it
      // would fling it far off.
      element.hidden = depth < 0.1;
      element.style.translate = `${Math.round((focal * x) / depth)}px ${Math.round((-focal * y) / depth)}px`;
    }
    // A pin that would slide under the title, the plan or the buttons waits until it is clear of them.
    thinOut(
      this.#pins.map(pin => pin.element),
      [...document.querySelectorAll('body > .card')],
    );
    this.onturn(this.#heading);
  }
}
